/*
 * Builds the title scene's object tree in code: a camera, then a canvas holding the sky, texts,
 * podium, medals and button, and last a TitleScreen on the canvas that animates the medals and
 * answers presses. Ui makes a positioned object, and Picture and Text add an image or a label to
 * it. Build hands TitleScreen the button, counter and medals it works on.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// A scene that shows the whole stack at once (it was the start scene before the main menu existed, and
/// stays reachable by name for checking a machine's window, text, sound and keys): a clean sky, the
/// game's name, a line in each of the five languages with their own letters, the podium and medals, and a
/// button with its key-cap that rings a synthesised chime and counts its presses.
/// </summary>
public static class TitleScene
{
    public const string Name = "Title";

    /// <summary>One line per language, each with letters the others lack.</summary>
    public static readonly string[] Greetings =
    {
        "¡Juguemos! ¿Quién gana el oro?",
        "Vamos jogar, campeões!",
        "Ça commence ! À vos marques…",
        "Giochiamo insieme: è già l’ora!",
        "Let’s play — who’ll take gold?",
    };

    private const float TitleSize = 200f, GreetingSize = 54f, GreetingStep = 72f, SmallSize = 40f;
    /// <summary>
    /// Anchors are fractions of the parent with y running upwards, so offsets from Top are negative
    /// and offsets from Bottom positive to land on the screen.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f), Centre = new(0.5f, 0.5f), Bottom = new(0.5f, 0f);
    private static readonly Vector2 MedalSize = new(140, 192);

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().backgroundColor = Color.Hex("#FFFDE7");

        var canvasObject = new GameObject("Canvas", ui: true);
        canvasObject.AddComponent<Canvas>();
        var root = canvasObject.transform;

        var sky = Ui("Sky", root, Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        sky.sprite = TitleArt.Sky();
        sky.rectTransform.Stretch();
        // The sky covers the whole canvas, so it is kept out of raycasts and can't take a press
        // meant for the button.
        sky.raycastTarget = false;

        Text("Title", root, Top, new Vector2(0, -250), new Vector2(1000, 230), "Podium", TitleSize, TitleArt.Ink, bold: true);
        Text("Tagline", root, Top, new Vector2(0, -390), new Vector2(1000, 60),
            "<color=#E53935>Player 1</color> · <color=#1E88E5>Player 2</color> · 15 sports", SmallSize, TitleArt.Ink, bold: true);
        // Rows are 70 high and 72 apart, so they don't overlap: the first is at -480, the fifth at
        // -480 - 4 * 72 = -768.
        for (var i = 0; i < Greetings.Length; i++)
            Text($"Greeting {i + 1}", root, Top, new Vector2(0, -480 - i * GreetingStep), new Vector2(1000, 70),
                Greetings[i], GreetingSize, TitleArt.Ink.WithAlpha(0.85f), bold: false);

        // the medals stand over their steps: second, first, third
        var podium = Picture("Podium", root, Centre, new Vector2(0, -330), new Vector2(840, 480), TitleArt.Podium());
        // With centred pivots, the podium's top edge is at -330 + 240 = -90, and the gold step, 30
        // pixels down in a picture shown at double size, is at -150. The gold medal's lower edge
        // is at -44 - 96 = -140, 10 above it. Silver and bronze keep the same gap, so moving or
        // resizing the podium means working out all three again.
        var medals = new[]
        {
            Picture("Silver Medal", root, Centre, new Vector2(-280, -164), MedalSize, TitleArt.Medal("TitleSilver", TitleArt.Silver)),
            Picture("Gold Medal", root, Centre, new Vector2(0, -44), MedalSize, TitleArt.Medal("TitleGold", TitleArt.Gold)),
            Picture("Bronze Medal", root, Centre, new Vector2(280, -244), MedalSize, TitleArt.Medal("TitleBronze", TitleArt.Bronze)),
        };

        var button = Ui("Chime Button", root, Bottom, new Vector2(0, 260));
        var face = button.AddComponent<Image>();
        face.sprite = TitleArt.ButtonFace();
        // Plain stretching of the 96 by 96 face to 640 by 170 would distort its round corners.
        face.type = ImageType.Sliced;
        face.rectTransform.sizeDelta = new Vector2(640, 170);
        var press = button.AddComponent<Button>();
        // TitleScreen's autoplay taps Z and its prompt names all three keys, so a change here has
        // to be made there too.
        KeyBinding.Bind(button, Key.Z, Key.Enter, Key.Space);
        Text("Label", button.transform, Centre, new Vector2(0, 4), new Vector2(600, 110), "Ring the bell", 72f, Color.white, bold: true);

        // Starts empty because TitleScreen fills it in when it awakes and after each ring.
        var counter = Text("Presses", root, Bottom, new Vector2(0, 110), new Vector2(1000, 60), "", SmallSize, TitleArt.Ink, bold: false);
        Text("Hints", root, Bottom, new Vector2(0, 45), new Vector2(1000, 50),
            "F11 or Alt+Enter: full screen", SmallSize * 0.8f, TitleArt.Ink.WithAlpha(0.6f), bold: false);

        var screen = canvasObject.AddComponent<TitleScreen>();
        screen.m_button = press;
        screen.m_counter = counter;
        // The order matters: TitleScreen takes each medal's bob phase from its index.
        screen.m_medals = medals.Select(m => m.rectTransform).ToArray();
    }

    private static GameObject Ui(string name, Transform parent, Vector2 anchor, Vector2 position)
    {
        var go = new GameObject(name, ui: true);
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        // Equal anchors pin the object to one point of its parent, which makes sizeDelta its
        // actual size.
        rt.anchorMin = rt.anchorMax = anchor;
        rt.anchoredPosition = position;
        return go;
    }

    private static Image Picture(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite sprite)
    {
        var image = Ui(name, parent, anchor, position).AddComponent<Image>();
        image.sprite = sprite;
        image.preserveAspect = true;
        image.raycastTarget = false;
        image.rectTransform.sizeDelta = size;
        return image;
    }

    private static Label Text(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text, float fontSize, Color colour, bool bold)
    {
        var label = Ui(name, parent, anchor, position).AddComponent<Label>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = colour;
        label.bold = bold;
        label.raycastTarget = false;
        label.rectTransform.sizeDelta = size;
        return label;
    }
}
