using Podium.Engine;

namespace Podium.Desktop;

/// <summary>The game's regular and bold faces from the assets folder, and the text measurer labels lay out with.</summary>
internal sealed class FontSet : ITextMeasurer, IDisposable
{
    public const string RegularFile = "Quicksand-Medium.ttf";
    public const string BoldFile = "Quicksand-Bold.ttf";

    public FontSet(string fontsFolder)
    {
        Regular = new FontFace(Path.Combine(fontsFolder, RegularFile));
        Bold = new FontFace(Path.Combine(fontsFolder, BoldFile));
    }

    public FontFace Regular { get; }
    public FontFace Bold { get; }

    public FontFace Face(bool bold) => bold ? Bold : Regular;

    /// <summary>Uploads the atlases rasterised so far; call on the thread that draws.</summary>
    public void UploadReady()
    {
        Regular.UploadReady();
        Bold.UploadReady();
    }

    /// <summary>Set when an atlas was uploaded since the last call, which frees its image.</summary>
    public bool TakeUploaded() => Regular.TakeUploaded() | Bold.TakeUploaded();

    public float Width(string text, float fontSize, bool bold) => Face(bold).WidthEm(text) * fontSize;

    public void Dispose()
    {
        Regular.Dispose();
        Bold.Dispose();
    }
}
