using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// A question with two answers, as the menus ask it (leave the game? clear the records?): a title, the
/// question, and two big buttons side by side, each with its key-cap. The answer that keeps the player where
/// they are sits on the left and takes <see cref="MenuKeys.Confirm"/>, so a key pressed by habit never does
/// what can't be undone.
/// </summary>
internal static class MenuQuestion
{
    private static readonly Vector2 AnswerSize = new(390, 180);

    /// <summary>One answer: its button's name, its text, face colour, the method it calls (with an optional argument) and, for the right-hand answer, its key.</summary>
    public readonly record struct Answer(string name, string textCode, Color tint, Component target, string method, object argument = null, Key key = Key.None);

    /// <summary>Fills <paramref name="box"/> with the title, the question, <paramref name="keep"/> on the left and <paramref name="act"/> on the right.</summary>
    public static void Build(RectTransform box, string titleCode, string questionCode, Answer keep, Answer act)
    {
        MenuUi.Text(MenuUi.Span("Title", box, new Vector2(0.1f, 0.74f), new Vector2(0.9f, 0.92f)), titleCode, MenuUi.TitleSize, MenuPalette.Ink, bold: true);
        MenuUi.Text(MenuUi.Span("Question", box, new Vector2(0.08f, 0.48f), new Vector2(0.92f, 0.68f)), questionCode, MenuUi.BodyTextSize, MenuPalette.InkSoft);
        AnswerButton(box, 0.27f, keep with { key = MenuKeys.Confirm });
        AnswerButton(box, 0.73f, act);
    }

    private static void AnswerButton(RectTransform box, float x, Answer answer)
    {
        var rt = MenuUi.Box(answer.name, box, new Vector2(x, 0.2f), AnswerSize);
        var button = MenuUi.FaceButton(rt, answer.tint, answer.target, answer.method, answer.argument);
        MenuUi.Key(button, answer.key);
        MenuUi.Text(MenuUi.Stretch("Label", rt, 16, 22, 16, 8), answer.textCode, MenuUi.BodyTextSize, Color.white, bold: true);
    }
}
