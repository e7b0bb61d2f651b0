/*
 * Gathers a frame's batches into shared vertex and index lists and sends them to SDL in runs. Draw
 * first finds a raster for each batch that has a picture and lets the atlas paint the new ones,
 * and only then calls Add, which reads where each raster lies. Add calls Flush when the sheet,
 * blend mode or clip changes, and Draw calls it once more for the last run. Whether colours are
 * premultiplied is settled in the constructor, and the atlas, blend modes and vertex colours all
 * follow it.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellivane.Desktop;

/// <summary>Draws a frame's triangles, in as few calls as their textures and clips allow.</summary>
sealed unsafe class Renderer : IDisposable
{
    // Leaving blending off saves fill rate, which is worth a call of its own only over an area of some size.
    const float LargeArea = 200 * 200;

    readonly Atlas atlas;
    /// <summary>
    /// One entry for each batch of the frame, in the same order, null where a batch has no picture.
    /// </summary>
    readonly List<Raster?> rasters = new(1024);
    readonly List<SDL_Vertex> vertices = new(8192);
    readonly List<int> indices = new(16384);
    readonly bool premultiplied;
    /// <summary>
    /// Describes the triangles now waiting in the two lists, not the batch being added.
    /// </summary>
    Pass pass;
    string? game;

    public Renderer(SDL_Window* window)
    {
        NativeHeap.ReturnLargeBlocks();
        Handle = SDL_CreateRenderer(window, (byte*)null);
        if (Handle is null) throw new DisplayException("there is nothing to draw with");

        // SDL's own rasteriser, the last resort on a machine with no graphics driver, blends only straight alpha.
        premultiplied = SDL_GetRendererName(Handle) != "software";
        atlas = new Atlas(Handle, premultiplied);
    }

    public SDL_Renderer* Handle { get; }

    public int Textures => atlas.Textures;

    public void Draw(DrawList list)
    {
        if (game != list.Scene?.Owner)
        {
            atlas.Clear();
            NativeHeap.GiveBackFreedPages();
        }
        game = list.Scene?.Owner;

        rasters.Clear();
        foreach (ref readonly var batch in list.Batches)
            rasters.Add(batch.Picture is null ? null : atlas.Find(batch.Picture, batch.Density, batch.Finish));
        atlas.PaintNew();

        // The clip of the last frame's final Flush may still be set, and would cut the backdrop.
        SDL_SetRenderClipRect(Handle, null);
        SDL_SetRenderDrawColorFloat(Handle, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderClear(Handle);
        Backdrop.Draw(Handle, Screen.WindowSize, list.Viewport);

        for (var i = 0; i < rasters.Count; i++) Add(list, list.Batches[i], rasters[i]);
        Flush();
        atlas.EndFrame();
    }

    /// <summary>For when the graphics device has lost what was on it.</summary>
    public void ForgetTextures() => atlas.Clear();

    public void Dispose()
    {
        // The textures belong to the SDL renderer, which frees them when it goes, so the atlas
        // must let go of them first.
        atlas.Dispose();
        SDL_DestroyRenderer(Handle);
    }

    void Add(DrawList list, in Batch batch, Raster? raster)
    {
        var screen = list.Viewport;
        var mesh = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
        var next = new Pass(raster?.Sheet, BlendFor(batch.Finish, raster, mesh), InWindow(batch.Clip, screen));
        // Flush draws with the old pass, so it must run before the field changes.
        if (next != pass) Flush();
        pass = next;

        // Indices count from the start of the frame's list and must now count from the start of
        // this run: with 40 vertices waiting and a batch that begins at 100, the shift is -60 and
        // index 102 becomes 42.
        var shift = vertices.Count - batch.FirstVertex;
        foreach (var index in list.Indices.Slice(batch.FirstIndex, batch.IndexCount)) indices.Add(index + shift);

        // With premultiplied colours, one that covers nothing is simply added: glow needs no blend mode of its own.
        var covering = batch.Finish == Finish.Glow && premultiplied ? 0 : 1;
        var (origin, span) = raster?.Place ?? default;
        foreach (ref readonly var vertex in mesh)
        {
            var (color, uv) = (vertex.Color, origin + vertex.Uv * span);
            var alpha = Math.Clamp(color.A, 0, 1);
            var weight = premultiplied ? alpha : 1;
            vertices.Add(new()
            {
                position = new() { x = screen.Min.X + vertex.Position.X, y = screen.Max.Y - vertex.Position.Y },
                color = new() { r = color.R * weight, g = color.G * weight, b = color.B * weight, a = alpha * covering },
                tex_coord = new() { x = uv.X, y = uv.Y },
            });
        }
    }

    void Flush()
    {
        if (indices.Count > 0 && pass.Clip.Width > 0 && pass.Clip.Height > 0)
        {
            // SDL takes the blend mode from the texture, or from the renderer when there is none.
            var texture = pass.Sheet is null ? null : pass.Sheet.Texture;
            if (texture is null) SDL_SetRenderDrawBlendMode(Handle, pass.Blend);
            else SDL_SetTextureBlendMode(texture, pass.Blend);

            var (corner, size) = (pass.Clip.Min, pass.Clip.Size);
            var clip = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetRenderClipRect(Handle, &clip);
            fixed (SDL_Vertex* firstVertex = CollectionsMarshal.AsSpan(vertices))
            fixed (int* firstIndex = CollectionsMarshal.AsSpan(indices))
                SDL_RenderGeometry(Handle, texture, firstVertex, vertices.Count, firstIndex, indices.Count);
        }
        vertices.Clear();
        indices.Clear();
    }

    SDL_BlendMode BlendFor(Finish finish, Raster? raster, ReadOnlySpan<Vertex> mesh) => (SDL_BlendMode)(
        finish != Finish.Glow && raster is not { IsOpaque: false } && IsLargeAndSolid(mesh) ? SDL_BLENDMODE_NONE
        : premultiplied ? SDL_BLENDMODE_BLEND_PREMULTIPLIED
        : finish == Finish.Glow ? SDL_BLENDMODE_ADD
        : SDL_BLENDMODE_BLEND);

    static bool IsLargeAndSolid(ReadOnlySpan<Vertex> mesh)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in mesh)
        {
            if (vertex.Color.A < 1) return false;
            (min, max) = (Vector2.MinNative(min, vertex.Position), Vector2.MaxNative(max, vertex.Position));
        }
        // The box round the mesh counts, not the area of its triangles: 400 by 100 is just enough.
        return (max.X - min.X) * (max.Y - min.Y) >= LargeArea;
    }

    /// <summary>
    /// Turns a clip whose y runs upwards into window pixels whose y runs downwards, so its top
    /// becomes the smaller y: in a viewport that ends at 720, a top of 700.4 gives 19.6, rounded to
    /// 20.
    /// </summary>
    static Rect InWindow(Rect clip, Rect screen) => screen.Intersection(new Rect(
        Vector2.Round(new(screen.Min.X + clip.Left, screen.Max.Y - clip.Top)),
        Vector2.Round(new(screen.Min.X + clip.Right, screen.Max.Y - clip.Bottom))));

    /// <summary>What the triangles of one call have in common. The clip is in window pixels, from the top left.</summary>
    readonly record struct Pass(Sheet? Sheet, SDL_BlendMode Blend, Rect Clip);
}
