/*
 * Builds the opening scene: a camera, a canvas with the emblem and title, and one animation clip
 * that drives what follows. The clip scales the Logo and Title objects and calls
 * SplashAnimFunctions on the same object, first for the sound and at its end for the change to the
 * main menu. Entry pairs Build with the scene's name.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>Builds the splash: the emblem and title pop up over the sky with a chime, then the main menu loads.</summary>
public static class SplashScene
{
    public const string Name = "Splash";
    public const float SoundAt = 0.25f;
    public const float Length = 2.2f;

    public static readonly SceneEntry Entry = new(Name, Build);

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().backgroundColor = MenuPalette.SkyTop;
        var go = new GameObject("Splash", ui: true);
        go.AddComponent<Canvas>();
        var root = go.rectTransform;
        MenuUi.Picture(MenuUi.Stretch("Background", root), MenuSprites.Sky, Color.white, sliced: true);
        MenuUi.Picture(MenuUi.Box("Logo", root, new Vector2(0.5f, 0.56f), new Vector2(LogoSprite.Width, LogoSprite.Height)), LogoSprite.Logo, Color.white);
        MenuUi.Plain(MenuUi.Box("Title", root, new Vector2(0.5f, 0.4f), new Vector2(900, 190)), "PODIUM", 170f, MenuPalette.Ink, bold: true);

        var functions = go.AddComponent<SplashAnimFunctions>();
        functions.sound = MenuSounds.Splash;
        functions.sceneToGo = SharedScenes.MainMenu;
        var animation = go.AddComponent<Animation>();
        // Track names must match the objects built above. The logo peaks at 0.35 s, just as the
        // title starts to grow from zero; the title settles at 0.75 s, and the picture then stands
        // still until the last event at 2.2 s.
        animation.clip = new AnimationClip("Splash", Length)
            .AddScaleTrack("Logo", (0f, 0f), (0.35f, 1.15f), (0.5f, 1f))
            .AddScaleTrack("Title", (0f, 0f), (0.35f, 0f), (0.6f, 1.1f), (0.75f, 1f))
            .AddEvent(SoundAt, nameof(SplashAnimFunctions.PlaySound))
            .AddEvent(Length, nameof(SplashAnimFunctions.GoToScene));
        OpeningSkip.Cover(root, animation, null);
    }
}
