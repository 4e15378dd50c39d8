/*
 * Computes the contrast ratio between text colours and the colours behind them, and fails for a
 * pair below the minimum. Pairs lists the combinations by hand from the game, menu, overlay and
 * service palettes, flattening translucent colours with Over first. The theory turns each pair
 * back into colours and passes them through Luminance and Ratio. A text colour that is not listed
 * in Pairs is not checked, so a new one needs its own entry.
 */
using Pinecrest;
using Podium.Engine;
using Podium.Game.Games.Aim.AR;
using Podium.Game.Games.Aim.BA;
using Podium.Game.Games.Aim.DI;
using Podium.Game.Games.Race;
using Podium.Game.Games.Race.AT;
using Podium.Game.Games.Race.HR;
using Podium.Game.Games.Race.LJ;
using Podium.Game.Games.Race.SW;
using Podium.Game.Games.Table.HO;
using Podium.Game.Games.Table.TE;

namespace Podium.Game.Tests.Looks;

/// <summary>Every text colour against the colour it is drawn on, as the palettes pair them: 4.5:1 at least.</summary>
public class ContrastTests
{
    /// <summary>
    /// This is the WCAG level AA minimum for text of normal size.
    /// </summary>
    private const double MinimumRatio = 4.5;

    /// <summary>A colour with alpha, as it shows over an opaque one.</summary>
    private static Color Over(Color top, Color under) => Color.Lerp(under, top, top.a) with { a = 1f };

    /// <summary>
    /// Gives the relative luminance of an sRGB colour, from 0 for black to 1 for white. Alpha plays
    /// no part, so a translucent colour has to be blended with Over before it gets here.
    /// </summary>
    private static double Luminance(Color c)
    {
        // Undoes the sRGB gamma, since channel values are not proportional to light: 0.5 becomes
        // about 0.214. Very dark values follow the straight part of the curve.
        static double Channel(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        // The weights add up to 1, with green counting most because the eye is most sensitive to
        // it.
        return 0.2126 * Channel(c.r) + 0.7152 * Channel(c.g) + 0.0722 * Channel(c.b);
    }

    private static double Ratio(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        // The lighter colour goes on top, so the order of the arguments does not matter. White on
        // black gives 1.05 / 0.05 = 21, and two equal colours give 1. The added 0.05 also keeps
        // the divisor above zero.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>
    /// Colours travel as hex strings, so the test runner can show each case with its values. Nested
    /// Over calls build a surface from the back forwards: the empty archery track lies on the
    /// panel, which lies on the sky. For the coming-soon tile the veil covers text and tile alike,
    /// so both sides are blended with it. Over weights by the top colour's alpha: white at 0.25
    /// over black gives a grey of 0.25.
    /// </summary>
    public static IEnumerable<object[]> Pairs() => new (string where, Color text, Color behind)[]
    {
        ("key-cap", KeyCap.DefaultTextColor, KeyCap.FaceColor),
        ("air hockey key hints", HO_Palette.HintText, HO_Palette.Backdrop),
        ("table tennis serve hint", TE_Palette.HintText, Over(TE_Palette.HintBack, TE_Palette.Table)),
        ("score on player 1's colour", Color.white, PlayerColors.Player1),
        ("score on player 2's colour", Color.white, PlayerColors.Player2),
        ("Olympics button", MenuPalette.OnOlympics, MenuPalette.Olympics),
        ("all-games and keep-playing buttons", MenuPalette.White, MenuPalette.AllGames),
        ("more-games button", MenuPalette.White, MenuPalette.Accent),
        ("rate button", MenuPalette.OnGold, MenuPalette.Gold),
        ("quit button", MenuPalette.White, MenuPalette.InkSoft),
        ("coming-soon ribbon", MenuPalette.White, MenuPalette.ComingSoon),
        ("title of a coming-soon tile", Over(MenuPalette.ComingSoonVeil, MenuPalette.Ink), Over(MenuPalette.ComingSoonVeil, MenuPalette.TileUnavailable)),
        ("menu ink on a panel", MenuPalette.Ink, MenuPalette.Panel),
        ("menu soft ink on a panel", MenuPalette.InkSoft, MenuPalette.Panel),
        ("overlay go button", Color.white, OverlayArt.Go),
        ("overlay play-again button", Color.white, OverlayArt.Replay),
        ("overlay home button", Color.white, OverlayArt.Home),
        ("grey headings on an overlay card", OverlayArt.Lose, OverlayArt.Card),
        ("ink on an overlay card", OverlayArt.Ink, OverlayArt.Card),
        ("interstitial card", Color.white, HouseAdCard.Face(AdsManager.AdFormat.INTERSTITIAL)),
        ("rewarded card", Color.white, HouseAdCard.Face(AdsManager.AdFormat.REWARDED)),
        ("app-open card", Color.white, HouseAdCard.Face(AdsManager.AdFormat.APP_OPEN_AD)),
        ("house banner", OverlayArt.Ink, ServiceArt.Banner),
        ("page notice", Color.white, OverlayArt.Ink),
        ("consent policy link", ServiceArt.Link, OverlayArt.Card),
        ("consent accept button", Color.white, ServiceArt.Accept),
        // the games' own: where a text lies over changing art, the lightest or darkest part it can lie on
        ("swimming distance on the lane stripe", Color.white, SW_Palette.LaneStripe),
        ("sprint distance on the track", Color.white, AT_Palette.Track),
        ("sprint distance on the track's shade", Color.white, AT_Palette.TrackShade),
        ("horse riding distance on the hedge", Color.white, HR_Palette.Tree),
        ("race press statistics on their card over a white lane", Color.white, Over(RaceArt.StatisticsCardFace, Color.white)),
        ("long jump metres on the grass", LJ_Palette.Ink, LJ_Palette.Grass),
        ("long jump result card", LJ_Palette.Ink, LJ_Palette.Card),
        ("archery wind level", AR_Palette.PanelInk, Over(AR_Palette.Panel, AR_Palette.SkyHigh)),
        ("archery points popup of player 1", PlayerColors.Player1, AR_Palette.PopupPlate),
        ("archery points popup of player 2", PlayerColors.Player2, AR_Palette.PopupPlate),
        ("archery clock on its fill", AR_Palette.PanelInk, AR_Palette.TimerFill),
        ("archery clock on its empty track", AR_Palette.PanelInk, Over(AR_Palette.TimerTrack, Over(AR_Palette.Panel, AR_Palette.SkyHigh))),
        ("diving entry time of player 1", PlayerColors.Player1, Over(DI_Palette.Badge, DI_Palette.WaterDeep)),
        ("diving entry time of player 2", PlayerColors.Player2, Over(DI_Palette.Badge, DI_Palette.WaterDeep)),
        ("basketball clock", BA_Palette.Clock, Over(BA_Palette.Scoreboard, BA_Palette.WallLow)),
        ("basketball score of player 1", BA_Palette.ScoreP1, Over(BA_Palette.Scoreboard, BA_Palette.WallLow)),
        ("basketball score of player 2", BA_Palette.ScoreP2, Over(BA_Palette.Scoreboard, BA_Palette.WallLow)),
        ("basketball streak on the wall", BA_Palette.Streak, BA_Palette.WallLow),
        ("basketball key hints", BA_Palette.HintText, Over(BA_Palette.Scoreboard, BA_Palette.FloorLight)),
    }.Select(p => new object[] { p.where, p.text.ToHex(), p.behind.ToHex() });

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Text_reads_at_four_and_a_half_to_one_against_what_is_behind_it(string where, string text, string behind)
    {
        // The ratio is taken from the hex values, the same ones that the failure message prints.
        var ratio = Ratio(Color.Hex(text), Color.Hex(behind));
        // A ratio of exactly 4.5 passes. The message rounds to two decimals, so a failing 4.496 is
        // shown as 4.50:1.
        Assert.True(ratio >= MinimumRatio, $"{where}: {text} on {behind} is {ratio:0.00}:1");
    }
}
