/*
 * Writes a bitmap to a PNG file through an SDL surface laid over the bitmap's own pixels, which
 * must stay pinned until that surface is destroyed.
 */
using SDL;
using static SDL.SDL3;

namespace Quillmoot.Desktop;

public static unsafe class Png
{
    public static void Save(Bitmap bitmap, string file)
    {
        fixed (uint* pixels = bitmap.Pixels)
        {
            // Rows are four bytes a pixel: width 100 gives 400.
            var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, bitmap.Width * 4);
            var saved = surface != null && SDL_SavePNG(surface, file);
            SDL_DestroySurface(surface);
            if (!saved)
                throw new IOException($"cannot write {file}: {SDL_GetError()}");
        }
    }
}
