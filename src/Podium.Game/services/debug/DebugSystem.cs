using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The on-screen debug console: while <see cref="activate"/> is set, printed lines show over a black
/// background, up to <see cref="maxDebugLines"/> before it starts over; otherwise only lines printed with
/// <c>variant</c> reach the log.
/// </summary>
public sealed class DebugSystem : Behaviour
{
    public const string ObjectName = "DebugConsole";
    public const int SortingOrder = 3000;
    public const string ProductName = "Podium";

    public static DebugSystem Instance
    {
        get => HostScoped<DebugSystem>.Value;
        private set => HostScoped<DebugSystem>.Value = value;
    }

    public bool activate;
    public GameObject debugObject;
    public Label debugText;
    public bool printVariant;
    public int debugLines;
    public Image blackBackground;
    public int maxDebugLines = 45;
    public string version = "";

    /// <summary>Builds the console (inactive unless <paramref name="activate"/>) on its own canvas, surviving scene loads.</summary>
    public static DebugSystem Create(bool activate, string version)
    {
        var go = new GameObject(ObjectName, ui: true);
        go.SetActive(false);
        go.DontDestroyOnLoad();
        go.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var panel = OverlayWidgets.Stretched("Console", go.transform);
        var background = OverlayWidgets.Image(panel, null, new Color(0f, 0f, 0f, 0.72f));
        var text = OverlayWidgets.Label("Text", panel, Vector2.Zero, new Vector2(1000f, 1800f), "", 34f, Color.Hex("#B9F6CA"), bold: false);
        text.alignment = TextAlignment.TopLeft;
        text.richText = false;
        panel.gameObject.SetActive(false);
        background.enabled = false;
        var console = go.AddComponent<DebugSystem>();
        console.activate = activate;
        console.version = version;
        console.debugObject = panel.gameObject;
        console.debugText = text;
        console.blackBackground = background;
        go.SetActive(true);
        return console;
    }

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            DestroyImmediate(gameObject);
            return;
        }
        Instance = this;
        if (!activate) return;
        if (blackBackground) blackBackground.enabled = true;
        if (debugObject) debugObject.SetActive(true);
        if (debugText) debugText.text = ProductName + " v" + version + "\n";
        debugLines = 0;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Prints through the running console; with none, as an inactive one would.</summary>
    public static void Print(string text, bool variant)
    {
        if (Instance) Instance.PrintLine(text, variant);
        else if (variant) Log.Info(text);
    }

    public void PrintLine(string text, bool variant)
    {
        if (!activate)
        {
            if (variant) Log.Info(text);
            return;
        }
        if (printVariant) Log.Info(text);
        if (debugLines == maxDebugLines) ClearDebug();
        if (debugText) debugText.text += text + "\n";
        debugLines++;
    }

    public void ClearDebug()
    {
        if (debugText) debugText.text = "";
        debugLines = 0;
    }
}
