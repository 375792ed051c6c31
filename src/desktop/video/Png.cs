/*
 * Converts between Bitmap and PNG by way of SDL surfaces that share one pixel layout. Save lends
 * the bitmap's own memory to a surface, while Decode checks the header, lets SDL load the bytes
 * and hands the surface to Take, which copies it into a managed Bitmap.
 */
using System.Buffers.Binary;
using SDL;
using static SDL.SDL3;

namespace Quillmoot.Desktop;

/// <summary>Bitmaps to and from PNG files and SDL's surfaces.</summary>
public static unsafe class Png
{
    /// <summary>The layout of a <see cref="Bitmap"/>'s pixels.</summary>
    internal const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private const int MaxSide = 4096;

    public static void Save(Bitmap bitmap, string file)
    {
        fixed (uint* pixels = bitmap.Pixels)
        {
            // The surface borrows the pinned pixels rather than copying them, so it must be
            // destroyed before the fixed block ends.
            var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, PixelFormat, (nint)pixels, bitmap.Width * sizeof(uint));
            var saved = surface != null && SDL_SavePNG(surface, file);
            SDL_DestroySurface(surface);
            if (!saved)
                throw new IOException($"cannot write {file}: {SDL_GetError()}");
        }
    }

    /// <summary>None when the bytes are not a PNG, or claim an absurd size.</summary>
    public static Bitmap? Decode(byte[] bytes)
    {
        // A PNG has an 8-byte signature, a 4-byte length and "IHDR" at 12, then big-endian width
        // at 16 and height at 20. Checking these first refuses a side of 4097 before SDL decodes
        // anything.
        if (bytes.Length < 24 || !bytes.AsSpan(12).StartsWith("IHDR"u8)
            || BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(16)) > MaxSide
            || BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(20)) > MaxSide)
            return null;

        fixed (byte* data = bytes)
            return Take(SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)data, (nuint)bytes.Length), closeio: true));
    }

    /// <summary>Copies a surface and destroys it.</summary>
    internal static Bitmap? Take(SDL_Surface* surface)
    {
        var converted = surface == null ? null : SDL_ConvertSurface(surface, PixelFormat);
        SDL_DestroySurface(surface);
        if (converted == null)
            return null;

        var bitmap = new Bitmap(converted->w, converted->h);
        // Rows are copied one by one because a surface's pitch, counted in bytes, may be wider
        // than its pixels.
        for (var y = 0; y < bitmap.Height; y++)
            new ReadOnlySpan<uint>((void*)(converted->pixels + y * converted->pitch), bitmap.Width)
                .CopyTo(bitmap.Pixels.AsSpan(y * bitmap.Width));
        SDL_DestroySurface(converted);
        return bitmap;
    }
}
