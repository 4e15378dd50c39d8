using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The "New record!" sticker of an end window, with the new best under it: shown when the match beat the best
/// its game kept, hidden otherwise.
/// </summary>
public sealed class NewRecordBadge : Behaviour
{
    public const string TextCode = "RECORD_NEW";

    public Label m_titleText, m_valueText;

    /// <summary>Shows the sticker for what a match did to the records (null: nothing yet), or hides it.</summary>
    public void Show(RecordOutcome outcome)
    {
        var shown = outcome is { IsNewBest: true };
        gameObject.SetActive(shown);
        if (!shown) return;
        var language = GameManager.Instance ? GameManager.Instance.GetLanguage() : Texts.LanguageCode.EN;
        if (m_titleText) m_titleText.text = GameTextsContainer.GetText(TextCode);
        if (m_valueText) m_valueText.text = RecordText.Value(outcome.rule, outcome.newBest.Value, language);
    }

    private static readonly Vector2 Size = new(280f, 140f);
    private const float Tilt = -8f, TitleSize = 42f, ValueSize = 54f, MinTextSize = 26f, Inset = 36f;

    /// <summary>A gold sticker, a little tilted, at <paramref name="at"/> on the card; hidden until a window shows it.</summary>
    internal static NewRecordBadge Build(RectTransform card, Vector2 at)
    {
        var sticker = OverlayWidgets.Image("NewRecord", card, at, Size, OverlayArt.StickerSprite, OverlayArt.Gold);
        sticker.rectTransform.localRotationZ = Tilt;
        var badge = sticker.gameObject.AddComponent<NewRecordBadge>();
        var lineSize = new Vector2(Size.X - Inset, Size.Y / 2f - 10f);
        badge.m_titleText = Line("Title", sticker.rectTransform, Size.Y / 4f - 2f, lineSize, TitleSize);
        badge.m_valueText = Line("Value", sticker.rectTransform, -Size.Y / 4f + 4f, lineSize, ValueSize);
        sticker.gameObject.SetActive(false);
        return badge;
    }

    private static Label Line(string name, RectTransform sticker, float y, Vector2 size, float fontSize) =>
        OverlayWidgets.OneLine(OverlayWidgets.Label(name, sticker, new Vector2(0f, y), size, "", fontSize, OverlayArt.Ink), MinTextSize);
}
