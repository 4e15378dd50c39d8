using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The frame every main-menu popup shares: a dark backdrop that takes the touches meant for the menu behind,
/// a white window sized by <see cref="PopupWindowSize"/>, a close button, and the show and hide animations
/// that call <see cref="PopupAnimationScripts.EnablePopup"/> and <see cref="PopupAnimationScripts.ClosePopup"/>
/// (a <see cref="Popup"/> where the popup has shine effects).
/// </summary>
internal static class PopupShell
{
    public const float ShowSeconds = 0.3f;
    public const float HideSeconds = 0.2f;
    public const float WidthOccupation = 0.86f;
    public const float MaxWidth = 940f;
    private const float BackdropAlpha = 0.6f;
    public const string CloseButtonName = "CloseButton";
    private const float CloseButtonSize = 130f;

    private static readonly Lazy<AnimatorController> Controller = new(BuildController);

    /// <summary>
    /// The popup's root (inactive until the menu shows it) and its window, where the content goes. A popup that
    /// <paramref name="shines"/> carries a <see cref="Popup"/>, whose shine effects the caller adds.
    /// </summary>
    public static (GameObject root, RectTransform window) Create(string name, Transform parent, float aspect, MainMenu menu, bool shines = false)
    {
        var root = MenuUi.Stretch(name, parent);
        root.gameObject.SetActive(false);
        MenuUi.Picture(MenuUi.Stretch("Backdrop", root), null, MenuPalette.Backdrop, raycast: true);
        var window = MenuUi.Box("Window", root, new Vector2(0.5f, 0.5f), new Vector2(MaxWidth, MaxWidth * aspect));
        var face = MenuUi.Picture(window, MenuSprites.PanelOfAspect(aspect), MenuPalette.Panel, sliced: true, raycast: true);
        var sizer = window.gameObject.AddComponent<PopupWindowSize>();
        (sizer.totalRT, sizer.popupRT, sizer.windowImage) = (root, window, face);
        (sizer.widthOccupation, sizer.maxWidth) = (WidthOccupation, MaxWidth);
        AddCloseButton(window, menu);
        Animate(root.gameObject, shines);
        return (root.gameObject, window);
    }

    /// <summary>A window without the proportional sizer (its owner sets the height).</summary>
    public static (GameObject root, RectTransform window) CreateFixed(string name, Transform parent, Vector2 size, MainMenu menu)
    {
        var root = MenuUi.Stretch(name, parent);
        root.gameObject.SetActive(false);
        MenuUi.Picture(MenuUi.Stretch("Backdrop", root), null, MenuPalette.Backdrop, raycast: true);
        var window = MenuUi.Box("Window", root, new Vector2(0.5f, 0.5f), size);
        MenuUi.Picture(window, MenuSprites.Panel, MenuPalette.Panel, sliced: true, raycast: true);
        AddCloseButton(window, menu);
        Animate(root.gameObject, shines: false);
        return (root.gameObject, window);
    }

    private static void AddCloseButton(RectTransform window, MainMenu menu) =>
        MenuUi.BackKeyCap(MenuUi.GlyphButton(CloseButtonName, window, Vector2.One, CloseButtonSize, new Vector2(-CloseButtonSize * 0.3f, -CloseButtonSize * 0.3f),
            MenuGlyphs.Cross, MenuPalette.InkSoft, menu, nameof(MainMenu.PressPopupCloseButton)));

    private static void Animate(GameObject root, bool shines)
    {
        var animator = root.AddComponent<Animator>();
        animator.controller = Controller.Value;
        if (shines) root.AddComponent<Popup>();
        else root.AddComponent<PopupAnimationScripts>();
    }

    private static AnimatorController BuildController()
    {
        var show = new AnimationClip("PopupShow", ShowSeconds)
            .AddScaleTrack("Window", (0f, 0.6f), (ShowSeconds * 0.7f, 1.05f), (ShowSeconds, 1f))
            .AddAlphaTrack("Backdrop", "Image", (0f, 0f), (ShowSeconds, BackdropAlpha))
            .AddEvent(ShowSeconds, nameof(PopupAnimationScripts.EnablePopup));
        var shown = new AnimationClip("PopupShown", 1f, loop: true)
            .AddScaleTrack("Window", (0f, 1f))
            .AddAlphaTrack("Backdrop", "Image", (0f, BackdropAlpha));
        var hide = new AnimationClip("PopupHide", HideSeconds)
            .AddScaleTrack("Window", (0f, 1f), (HideSeconds, 0.6f))
            .AddAlphaTrack("Backdrop", "Image", (0f, BackdropAlpha), (HideSeconds, 0f))
            .AddEvent(HideSeconds, nameof(PopupAnimationScripts.ClosePopup));
        var controller = new AnimatorController("Popup");
        controller.AddState("Show", show);
        controller.AddState("Shown", shown);
        controller.AddState("Hide", hide);
        controller.AddTrigger(PopupAnimationScripts.HideTrigger);
        controller.AddTransition("Show", "Shown", true, 1f);
        controller.AddTransition("Shown", "Hide", false, 0f, 0f, Condition.Trigger(PopupAnimationScripts.HideTrigger));
        return controller;
    }
}
