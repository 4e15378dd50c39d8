namespace Podium.Engine;

/// <summary>A component a canvas draws when it visits the component's object, in tree order.</summary>
internal interface IUiDrawable
{
    /// <summary>False: drawn before the object's children; true: drawn over them (overlays such as a shine or a key-cap).</summary>
    bool DrawsOverChildren { get; }

    void Draw(UiDrawContext context);
}
