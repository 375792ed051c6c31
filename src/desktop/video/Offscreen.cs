using static SDL.SDL3;

namespace Quillmoot.Desktop;

/// <summary>The real renderer with no window.</summary>
public static unsafe class Offscreen
{
    public static Bitmap Draw(DrawList picture) => Draw(picture, Screen.Width, Screen.Height, Color.Black);

    /// <summary>The picture, stretched to a size.</summary>
    public static Bitmap Draw(DrawList picture, int width, int height, Color background)
    {
        // SDL keeps all its renderers in one unguarded list. The lock is a type of SDL's, because tests load this class many times over.
        lock (typeof(SDL.SDL3))
        {
            var surface = SDL_CreateSurface(width, height, Png.PixelFormat);
            var sdl = SDL_CreateSoftwareRenderer(surface);
            try
            {
                var renderer = new Renderer(sdl);
                renderer.Draw(picture, new Rect(0, 0, width, height), background);
                return renderer.ReadPixels();
            }
            finally
            {
                SDL_DestroyRenderer(sdl);
                SDL_DestroySurface(surface);
            }
        }
    }
}
