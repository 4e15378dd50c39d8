using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The chosen game's records on the single-game popup, each time it opens and in the language in use: its
/// best result, player 1 against player 2, and one player's wins and losses against the CPU at the level it
/// would play now.
/// </summary>
public sealed class SingleGameRecords : Behaviour
{
    public const string HeadToHeadTextCode = "RECORD_HEAD_TO_HEAD", AgainstCpuTextCode = "RECORD_AGAINST_CPU";

    public Label m_bestText, m_headToHeadText, m_cpuText;
    private readonly LanguageListener language = new();

    protected override void OnEnable()
    {
        Show();
        language.Listen(Show);
    }

    protected override void OnDestroy() => language.Stop();

    private void Show()
    {
        var manager = GameManager.Instance;
        if (manager == null) return;
        var game = manager.m_currentGame;
        var lang = manager.GetLanguage();
        var book = RecordBook.Current;
        if (m_bestText && GameDescriptors.Find(game)?.best is { } rule)
        {
            var best = book.Best(game) is { } value ? RecordText.Value(rule, value, lang) : RecordText.NoneYet;
            m_bestText.text = string.Format(GameTextsContainer.GetText(rule.textCode), best);
        }
        var headToHead = book.Matches(game);
        if (m_headToHeadText) m_headToHeadText.text = RecordText.PlayerCounts(HeadToHeadTextCode, headToHead.player1Wins, headToHead.player2Wins, lang);
        if (m_cpuText)
        {
            var level = manager.GetDifficulty(game);
            var (wins, losses) = book.AgainstCpu(game, level);
            m_cpuText.text = string.Format(GameTextsContainer.GetText(AgainstCpuTextCode),
                CpuLevelTexts.NameInSentence(level), RecordText.Count(wins, lang), RecordText.Count(losses, lang));
        }
    }
}
