using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// The UI and 2D drawing of a host; every <see cref="EngineHost"/> has one. Each frame, before the fixed
/// steps, it lays out grids, moves the virtual fingers, routes this frame's touches and bound keys to the
/// UI as pointer events (finger ids as given; virtual fingers 10 + player, inside a <see cref="VirtualFingerArea"/>; keys from
/// <see cref="KeyPointerBase"/>), then the mouse wheel. Its drawing: world objects through the main camera
/// (by sorting order), then the canvases (see <see cref="UiTreeWalker"/>), then the virtual finger cursors.
/// </summary>
public sealed class UiSystem : EngineSystem, IDrawSource
{
    /// <summary>Pointer ids of bound keys start here (one per binding).</summary>
    public const int KeyPointerBase = 100;

    private readonly List<KeyBinding> bindings = new(), pressing = new();
    private readonly List<VirtualFinger> fingers = new();
    /// <summary>The enabled areas the virtual fingers work in; the last enabled one holds them.</summary>
    internal readonly List<VirtualFingerArea> FingerAreas = new();
    private PointerRouter router;
    // the flattened canvases pointers are routed over, and those drawn, each list refilled in place; the routed
    // one only when the tree or a setting it depends on has changed (routing reads no poses or colours from it)
    private readonly List<UiEntry> routed = new(), drawn = new();
    private (long tree, long state) routedAt = (-1, -1);
    private int nextKeyPointer = KeyPointerBase;

    public int DrawOrder => 0;

    /// <summary>The running host's UI system.</summary>
    public static UiSystem Current => EngineHost.Current.Ui;

    private PointerRouter Router => router ??= new PointerRouter(Host);

    /// <summary>The virtual finger of player 1 or 2.</summary>
    public VirtualFinger Finger(int player)
    {
        InputBindings.CheckPlayer(player);
        while (fingers.Count < InputBindings.PlayerCount) fingers.Add(new VirtualFinger(fingers.Count + 1));
        return fingers[player - 1];
    }

    /// <summary>The topmost touchable graphic under a canvas point now (tests, autoplayers).</summary>
    public Graphic RaycastAt(Vector2 canvasPoint)
    {
        Router.Use(Routed());
        return Router.Raycast(canvasPoint).graphic;
    }

    /// <summary>True when a finger on the control's centre would press it now (tests, autoplayers).</summary>
    public bool IsPressable(GameObject control)
    {
        Router.Use(Routed());
        return Reaches(control);
    }

    private static (long, long) UiVersion => (GameObject.TreeVersion, UiTreeWalker.StateVersion);

    private bool RoutedIsCurrent => UiVersion == routedAt;

    private List<UiEntry> Routed()
    {
        var now = UiVersion;
        if (now == routedAt) return routed;
        UiTreeWalker.Collect(Host, routed);
        routedAt = now;
        return routed;
    }

    internal void Register(KeyBinding binding)
    {
        if (bindings.Contains(binding)) return;
        binding.PointerId = nextKeyPointer++;
        bindings.Add(binding);
    }

    protected internal override void EarlyUpdate()
    {
        LayoutGroups();
        var input = Host.Input;
        Rect? fingerArea = FingerAreas.Count > 0 ? FingerAreas[^1].Bounds : null;
        for (var player = 1; player <= InputBindings.PlayerCount; player++) Finger(player).Update(Host, fingerArea);
        // the canvases are flattened only when out of date on a frame with something to route: most frames have
        // no finger, key or wheel (while up to date, the router already has the list)
        if (!RoutedIsCurrent && (input.Touches.Count > 0 || input.ScrollDelta != 0f || !KeysQuiet && bindings.Any(b => b.Pressing || b.IsAlive && b.isActiveAndEnabled && b.WentDown())))
            Router.Use(Routed());
        foreach (var touch in input.Touches)
            Router.Process(touch.fingerId, Host.Screen.ScreenToCanvas(touch.position), touch.phase, fromKey: false);
        PressBoundKeys();
        if (input.ScrollDelta != 0f) Router.Scroll(Host.Screen.ScreenToCanvas(input.MousePosition), input.ScrollDelta);
    }

    protected internal override void LateUpdate() => LayoutGroups();

    protected internal override void SceneUnloaded(Scene scene)
    {
        Router.Reset();
        foreach (var b in bindings) b.Pressing = false;
        bindings.RemoveAll(b => !b.IsAlive);
    }

    // the layout groups awake and not destroyed: every active one is among them, so with none the search is skipped
    private int layoutGroupsAwake;

    internal void LayoutGroupAwoke() => layoutGroupsAwake++;
    internal void LayoutGroupDestroyed() => layoutGroupsAwake--;

    private void LayoutGroups()
    {
        if (layoutGroupsAwake == 0) return;
        foreach (var layout in Host.ObjectsOfType<ILayoutGroup>())
        {
            try
            {
                layout.SetLayout();
            }
            catch (Exception e)
            {
                Host.ReportException(layout as Component, e);
            }
        }
    }

    // nothing went down and no bound control is held: pressing the bound keys would only drop the controls gone or switched off
    private bool KeysQuiet => Host.Input.NothingWentDown && !bindings.Exists(b => b.Pressing);

    private void PressBoundKeys()
    {
        if (KeysQuiet)
        {
            bindings.RemoveAll(b => !b.IsAlive || !b.isActiveAndEnabled);
            return;
        }
        // a copy, because pressing a control may enable or disable others
        pressing.Clear();
        pressing.AddRange(bindings);
        foreach (var binding in pressing)
        {
            if (binding.Pressing)
            {
                var stillHeld = binding.IsAlive && binding.isActiveAndEnabled && binding.IsHeld();
                var at = binding.IsAlive ? binding.Centre : Vector2.Zero;
                Router.Process(binding.PointerId, at, stillHeld ? TouchPhase.Stationary : TouchPhase.Ended, fromKey: true);
                binding.Pressing = stillHeld;
            }
            // a press that ended this frame does not swallow a new one in the same frame (two quick taps)
            if (!binding.Pressing && binding.IsAlive && binding.isActiveAndEnabled && binding.WentDown() && Reaches(binding.gameObject))
            {
                Router.Process(binding.PointerId, binding.Centre, TouchPhase.Began, fromKey: true);
                binding.Pressing = true;
                binding.TakeOwnKeys();
            }
            if (!binding.Pressing && (!binding.IsAlive || !binding.isActiveAndEnabled)) bindings.Remove(binding);
        }
    }

    /// <summary>A control is reached when a finger on its centre lands on it or inside it, and it is interactable.</summary>
    private bool Reaches(GameObject control)
    {
        if (control == null || !control.activeInHierarchy || control.transform is not RectTransform) return false;
        if (control.GetComponent<Selectable>() is { } s && !s.IsInteractable()) return false;
        var hit = Router.Raycast(UiProbe.CanvasCentre(control));
        if (hit.Target == null) return false;
        for (var t = hit.Target.transform; t != null; t = t.parent)
            if (t == control.transform) return true;
        return false;
    }

    // ---- drawing ----

    public void Draw(DrawList list)
    {
        list.CanvasSize = Host.Screen.CanvasSize;
        var camera = Host.FindMainCamera();
        if (camera != null) list.ClearColor = camera.backgroundColor;
        var context = new UiDrawContext(list);
        DrawWorld(context, camera);
        DrawCanvases(context);
        foreach (var finger in fingers) finger.DrawCursor(context);
    }

    /// <summary>World objects through the camera (a scene without a main camera is seen from the origin).</summary>
    private void DrawWorld(UiDrawContext context, Camera camera)
    {
        var eye = camera == null ? Vector3.Zero : camera.transform.position;
        context.Post = Matrix3x2.CreateTranslation(-eye.X, -eye.Y) * Matrix3x2.CreateScale(ScreenInfo.UnitsPerWorldUnit);
        context.Alpha = 1f;
        var drawables = Host.ObjectsOfType<IWorldDrawable>()
            .Where(d => d is not Behaviour b || b.isActiveAndEnabled)
            .Where(d => d.DrawsInWorld)
            .Select((d, index) => (d, index))
            .OrderBy(x => x.d.SortingOrder).ThenBy(x => x.index);
        foreach (var (d, _) in drawables) Host.Guard(d as Component, () => d.Draw(context));
    }

    private void DrawCanvases(UiDrawContext context)
    {
        foreach (var e in UiTreeWalker.Collect(Host, drawn))
        {
            context.Post = e.visual;
            context.Alpha = e.group.alpha;
            switch (e.kind)
            {
                case UiEntryKind.Draw when e.visible:
                    Host.Guard(e.drawable as Component, () => e.drawable.Draw(context));
                    break;
                case UiEntryKind.PushClip:
                    context.PushClip(e.clipRect.LocalToWorld, e.clipRect.rect);
                    break;
                case UiEntryKind.PopClip:
                    context.PopClip();
                    break;
            }
        }
        context.Post = Matrix3x2.Identity;
        context.Alpha = 1f;
    }
}
