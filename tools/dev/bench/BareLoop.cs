/*
 * Draws one recorded picture of the game with SDL alone, to give frame times to compare with.
 * Record writes the picture's sprites to a file as raw rectangles, and Measure reads them back, so
 * both rely on the same layout: a source rectangle, then its place on screen. The sprites share
 * one plain texture. ShowOnePicture needs no recording.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoot.Dev.Bench;

/// <summary>SDL alone: the yardstick. It draws plain sprites, as many and as large as those of one of the game's pictures.</summary>
public static unsafe class BareLoop
{
    public const int Pictures = 300;

    private const int TextureSide = 512;

    /// <summary>Keeps where a picture's sprites lie and how many pixels of art each shows.</summary>
    public static void Record(DrawList picture, string file)
    {
        List<SDL_FRect> rects = [];
        foreach (var item in picture.Items)
        {
            var place = Rect.FromCorners(item.BottomLeft, item.TopRight);
            // Only the size is kept; x and y stay 0, and the cut to 512 keeps the rectangle inside
            // the one texture.
            rects.Add(new SDL_FRect { w = Math.Min(item.Source.Width, TextureSide), h = Math.Min(item.Source.Height, TextureSide) });
            rects.Add(new SDL_FRect { x = place.X, y = place.Y, w = place.Width, h = place.Height });
        }

        File.WriteAllBytes(file, MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(rects)));
    }

    public static BareFigures Measure(string recordedFile)
    {
        var rects = MemoryMarshal.Cast<byte, SDL_FRect>(File.ReadAllBytes(recordedFile)).ToArray();
        var renderer = OpenWindow();
        var surface = SDL_CreateSurface(TextureSide, TextureSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        SDL_ClearSurface(surface, 0.5f, 0.4f, 0.3f, 1);
        var texture = SDL_CreateTextureFromSurface(renderer, surface);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        var frames = Timings.Of(Pictures, () =>
        {
            SDL_PumpEvents();
            SDL_RenderClear(renderer);
            fixed (SDL_FRect* rect = rects)
            {
                // Steps by two: entry i is the source and i + 1 the place, so 600 rectangles are
                // 300 sprites.
                for (var i = 0; i < rects.Length; i += 2)
                    SDL_RenderTexture(renderer, texture, rect + i, rect + i + 1);
            }

            SDL_RenderPresent(renderer);
        });
        return new BareFigures(rects.Length / 2, frames.Median(), Timings.PeakMb);
    }

    public static void ShowOnePicture()
    {
        var renderer = OpenWindow();
        SDL_RenderClear(renderer);
        SDL_RenderPresent(renderer);
        // Written only after the picture has been handed over for display.
        Console.WriteLine();
    }

    private static SDL_Renderer* OpenWindow()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        return SDL_CreateRenderer(SDL_CreateWindow("Bare", Screen.Width, Screen.Height, 0), (byte*)null);
    }
}
