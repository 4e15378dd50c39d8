/*
 * Names the entries under which settings, tutorial flags and difficulties are stored, and maps a
 * game to its own two entries. Difficulty reads and steps go through
 * GetGameDifficultyPreferenceKey, while a match finds its tutorial flag through
 * GetTutorialPreferenceKey. Both switches match on the enum member, so reordering OlympicGames
 * doesn't move a game to another key. TENNIS has no arm and is served by the default one, so a
 * newly added game without an arm would share its progress with tennis.
 */
namespace Podium.Game;

// The stored keys, character for character; stored files depend on them. Several differ by one character.
public sealed partial class GameManager
{
    /// <summary>
    /// Awake reads this with a default of 0 and runs the first-run reset when it finds 0. Changing
    /// the text would make an existing player's store look new, and their sound, language and
    /// listed games would be reset.
    /// </summary>
    public const string PP_gameLaunched________ = "Fdn7gf66hjwvvx334";
    /// <summary>
    /// Stored as 1 for on and 0 for off. The load treats a missing entry as on and a number other
    /// than 1 as off.
    /// </summary>
    public const string PP_audioOnOff__________ = "i9Jh55gfsfd654xcI";
    /// <summary>
    /// Holds the name of a language code as text, not its number, so renaming an enum member
    /// changes what older stored text must be parsed into.
    /// </summary>
    public const string PP_language____________ = "46ncfb67g80dfdjw7";
    /// <summary>
    /// Counted in seconds, although the setting it starts from, minutesToPlayToRate_, is in
    /// minutes.
    /// </summary>
    public const string PP_rateCountdown_______ = "mhJ.kJH45UgyGRFhj";
    public const string PP_rateWindowShown_____ = "9h3VjgNh4j,8bnis9";

    /// <summary>
    /// Tutorial flags: a match reads a missing entry as 0, not seen, treats a nonzero number as
    /// seen, and writes 1 once the tutorial has been marked.
    /// </summary>
    public const string PP_TUTO_Basketball_____ = "Me0TVk5CEX$OurjYI5";
    public const string PP_TUTO_Archery________ = "5##K$nqgDf%Uz?a568";
    public const string PP_TUTO_HorseRiding____ = "F_#1eNgft&V*38=BWN";
    public const string PP_TUTO_Hockey_________ = "u_E9?=QDCMUjM4dq2t";
    public const string PP_TUTO_Athletics______ = "AyBvjRKYO=k8P=@1w+";
    public const string PP_TUTO_Sumo___________ = "%5pbgaFHKTK9K?rg^b";
    public const string PP_TUTO_Tennis_________ = "4fGbhGUv6pk!*WH=MK";
    public const string PP_TUTO_Swimming_______ = "4FCJ!&Xe!N!@3udcG4";
    public const string PP_TUTO_LongJump_______ = "mcg^La%&OT9Bp7TPJB";
    public const string PP_TUTO_Fencing________ = "nSrz#@8=Zx6^$D!Lyu";
    public const string PP_TUTO_Diving_________ = "ygkjP99?JLqW9Use^Q";
    public const string PP_TUTO_Kayak__________ = "seyv70n0936pckihpo";
    public const string PP_TUTO_Karate_________ = "jwbk87h9812s4jdoia";
    public const string PP_TUTO_Climbing_______ = "epum525p01259s0tn9";
    public const string PP_TUTO_Soccer_________ = "4m77jtc85pr4i7652m";

    /// <summary>
    /// Difficulty levels: a missing entry reads as VERY_EASY, so a game needs no stored value
    /// before its first match. The steps stop at both ends, so a win at 4 leaves 4 and a loss at 0
    /// leaves 0.
    /// </summary>
    public const string PP_DIFF_Basketball_____ = "&w%ItyE2reSQQ4gy";
    public const string PP_DIFF_Archery________ = "J+Tx^nCxCzI1|lm^";
    public const string PP_DIFF_HorseRiding____ = "Js@H0wZg|SXh0I$6";
    public const string PP_DIFF_Hockey_________ = "ffvVqIu8WTz-PS2b";
    public const string PP_DIFF_Athletics______ = "*Wyw+L%a+OT0=A#p";
    public const string PP_DIFF_Sumo___________ = "tL+wvNuU3s?vx$zQ";
    public const string PP_DIFF_Tennis_________ = "rlr=gE36%8dtG6IS";
    public const string PP_DIFF_Swimming_______ = "&G^k5^f32L3r*G=p";
    public const string PP_DIFF_LongJump_______ = "z^hIs*6G0hhni3zg";
    public const string PP_DIFF_Fencing________ = "G8gSF^xR1&ajk=k_";
    public const string PP_DIFF_Diving_________ = "Vf#kInFG%S82OA4P";
    public const string PP_DIFF_Kayak__________ = "oiujaioualknld09";
    /// <summary>
    /// Differs from the kayak key only in its ninth character, 7 instead of a. Making them equal
    /// would let a result in one game step the CPU strength of the other.
    /// </summary>
    public const string PP_DIFF_Karate_________ = "oiujaiou7lknld09";
    public const string PP_DIFF_Climbing_______ = "12qwe3rdtfy8njna";
    public const string PP_DIFF_Soccer_________ = "2340jioprnklfkae";

    // Keys of other screens, kept here so that every stored key is listed once.
    public const string PP_timesOpened_________ = "veces_abierto";
    public const string PP_gdprShown___________ = "GDPR_SHOWN";
    public const string PP_splashSoundA________ = "FgER6Dwvvx334PI1";
    public const string PP_splashSoundB________ = "DP81n6i9Jhg54xcI";

    /// <summary>The difficulty key of <paramref name="game"/>; a value outside the fifteen games yields the TENNIS key.</summary>
    public static string GetGameDifficultyPreferenceKey(OlympicGames game) => game switch
    {
        OlympicGames.BASKETBALL => PP_DIFF_Basketball_____,
        OlympicGames.ARCHERY => PP_DIFF_Archery________,
        OlympicGames.HORSE_RIDING => PP_DIFF_HorseRiding____,
        OlympicGames.HOCKEY => PP_DIFF_Hockey_________,
        OlympicGames.ATHLETICS => PP_DIFF_Athletics______,
        OlympicGames.SUMO => PP_DIFF_Sumo___________,
        OlympicGames.SWIMMING => PP_DIFF_Swimming_______,
        OlympicGames.LONG_JUMP => PP_DIFF_LongJump_______,
        OlympicGames.FENCING => PP_DIFF_Fencing________,
        OlympicGames.DIVING => PP_DIFF_Diving_________,
        OlympicGames.KAYAK => PP_DIFF_Kayak__________,
        OlympicGames.KARATE => PP_DIFF_Karate_________,
        OlympicGames.CLIMBING => PP_DIFF_Climbing_______,
        OlympicGames.SOCCER => PP_DIFF_Soccer_________,
        _ => PP_DIFF_Tennis_________,
    };

    /// <summary>The tutorial-seen key of <paramref name="game"/>; a value outside the fifteen games yields the TENNIS key.</summary>
    public static string GetTutorialPreferenceKey(OlympicGames game) => game switch
    {
        OlympicGames.BASKETBALL => PP_TUTO_Basketball_____,
        OlympicGames.ARCHERY => PP_TUTO_Archery________,
        OlympicGames.HORSE_RIDING => PP_TUTO_HorseRiding____,
        OlympicGames.HOCKEY => PP_TUTO_Hockey_________,
        OlympicGames.ATHLETICS => PP_TUTO_Athletics______,
        OlympicGames.SUMO => PP_TUTO_Sumo___________,
        OlympicGames.SWIMMING => PP_TUTO_Swimming_______,
        OlympicGames.LONG_JUMP => PP_TUTO_LongJump_______,
        OlympicGames.FENCING => PP_TUTO_Fencing________,
        OlympicGames.DIVING => PP_TUTO_Diving_________,
        OlympicGames.KAYAK => PP_TUTO_Kayak__________,
        OlympicGames.KARATE => PP_TUTO_Karate_________,
        OlympicGames.CLIMBING => PP_TUTO_Climbing_______,
        OlympicGames.SOCCER => PP_TUTO_Soccer_________,
        _ => PP_TUTO_Tennis_________,
    };
}
