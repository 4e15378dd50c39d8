using Raylib_cs;

namespace Podium.Desktop;

/// <summary>Render textures with colour only: sprites are painted flat, so a depth buffer would only take memory.</summary>
internal static class ColourTarget
{
    public static unsafe RenderTexture2D Load(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        if (Rlgl.FramebufferComplete(framebuffer)) return target;
        // a driver that wants a depth buffer gets raylib's usual target
        Raylib.UnloadRenderTexture(target);
        return Raylib.LoadRenderTexture(width, height);
    }
}
