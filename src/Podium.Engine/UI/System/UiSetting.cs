namespace Podium.Engine;

/// <summary>Setters of values the flattened UI depends on: a real change tells it to flatten again.</summary>
internal static class UiSetting
{
    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        UiTreeWalker.StateChanged();
    }
}
