/*
 * Uploads the canvases' vertices and draws them batch by batch with one shader, then the mouse
 * cursor on top. Prepare must run before Draw in a frame, as it returns the vertex list and the
 * glyph atlas that Draw takes. One vertex array and one buffer serve both canvases and cursor,
 * each upload replacing the last.
 */
namespace Kestrune.Desktop;

/// <summary>Draws the screen's canvases over the finished picture.</summary>
internal sealed unsafe class UiPass : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly ShaderProgram _shader = new("Ui");
    private readonly uint _array = Gl.New(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.New(Gl.GenBuffers);
    /// <summary>
    /// The sheet is kept beside its copy to notice when the atlas has moved to another sheet.
    /// </summary>
    private (Texture Sheet, GpuTexture Copy)? _atlas;

    public UiPass(GraphicsDevice device)
    {
        _device = device;
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        // Each attribute remembers the buffer bound at this moment, so both binds come first. Two
        // floats of position fill bytes 0 to 7, two of texture coordinates 8 to 15, and four
        // colour bytes start at 16.
        Gl.Attribute(0, 2, Gl.Float, sizeof(UiVertex), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(UiVertex), 8);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(UiVertex), 16);
    }

    public void Dispose()
    {
        _shader.Dispose();
        _atlas?.Copy.Dispose();
        Gl.Free(Gl.DeleteVertexArrays, _array);
        Gl.Free(Gl.DeleteBuffers, _vertices);
    }

    /// <summary>Paints the canvases and sends new glyphs first of all: changing a texture waits for all drawing so far.</summary>
    public (UiDrawList List, GpuTexture Atlas) Prepare()
    {
        var list = UiSystem.Paint();
        var (sheet, (top, rows)) = (UiSystem.Atlas.Sheet, UiSystem.Atlas.TakeChangedRows());
        // A new sheet is sent whole; otherwise only the rows changed since the last call are, and
        // none if nothing changed.
        if (_atlas is not { } atlas || atlas.Sheet != sheet)
        {
            _atlas?.Copy.Dispose();
            _atlas = atlas = (sheet, GpuTexture.Colors(sheet.Width, sheet.Height, sheet.Pixels));
        }
        else if (rows > 0)
            atlas.Copy.ReplaceRows(sheet.Width, top, rows, sheet.Pixels);
        return (list, atlas.Copy);
    }

    public void Draw(UiDrawList list, GpuTexture atlas)
    {
        _device.Set(new(DepthUse.None, Blending.Over));
        // Scales pixels to clip space, which is 2 wide: at 1920 pixels across, each is 2/1920.
        _shader.Use(new Vector4(new Vector2(2) / Screen.Size, 0, 0));
        Gl.Upload(Gl.ArrayBuffer, _vertices, list.Vertices, Gl.StreamDraw);
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is null)
                atlas.Bind(TextureUnit.BaseMap);
            else
                _device.Bind(TextureUnit.BaseMap, batch.Texture);
            _device.DrawVertices(_array, batch.FirstVertex, batch.VertexCount);
        }
        // Comes after the batches, because its upload overwrites their vertices.
        if (MouseCursor.Picture is { } cursor)
            DrawCursor(cursor);
    }

    /// <summary>The window library cannot give the system a pointer picture, so it is drawn here.</summary>
    private void DrawCursor(Texture picture)
    {
        Gl.Upload(
            Gl.ArrayBuffer,
            _vertices,
            [At(0, 0), At(1, 0), At(1, 1), At(0, 0), At(1, 1), At(0, 1)],
            Gl.StreamDraw
        );
        _device.Bind(TextureUnit.BaseMap, picture);
        _device.DrawVertices(_array, 0, 6);

        // A corner of the picture, with v running down from the pointer while y runs up, hence the
        // minus. Rounding puts it on whole pixels, and the colour has all bits set, opaque white.
        UiVertex At(int u, int v) =>
            new(
                Vector2.Round(Mouse.Position) + new Vector2(u * picture.Width, -v * picture.Height),
                new(u, v),
                uint.MaxValue
            );
    }
}
