/*
 * Replays one pass's draw list on the graphics device, in list order. DrawCommands sends each
 * command to a quad, triangle, text or clip method; BeginPass must have set the scale, offset,
 * bounds and device states first. Quads and triangles go out at once through the shared effect,
 * while consecutive texts gather in a sprite batch that is ended before any other kind of command.
 * Clips form a stack whose top is the scissor rectangle.
 */
using System.Numerics;
using Melotrasa.Platform;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Melotrasa.Desktop.Graphics;

internal sealed partial class GpuRenderer
{
    private void DrawCommands(DrawList list)
    {
        var vertices = list.Vertices;
        foreach (ref readonly var command in list.Commands)
        {
            // Deferred text reaches the card only when its batch ends. Ending it here keeps later
            // shapes on top of earlier text, and makes text use the scissor in force when it was
            // listed.
            if (command.Kind != DrawCommandKind.Text) EndTextBatch();
            switch (command.Kind)
            {
                case DrawCommandKind.Quad:
                    DrawQuad(command);
                    break;
                case DrawCommandKind.Triangles:
                    DrawTriangles(vertices.Slice(command.VertexStart, command.VertexCount), command.Color);
                    break;
                case DrawCommandKind.Text:
                    DrawText(command);
                    break;
                case DrawCommandKind.PushClip:
                    PushClip(command.Clip);
                    break;
                case DrawCommandKind.PopClip:
                    PopClip();
                    break;
            }
        }
        // Text at the end of the list must be flushed before the caller switches render target or
        // viewport.
        EndTextBatch();
    }

    private void DrawQuad(in DrawCommand command)
    {
        Texture2D? texture = null;
        if (command.RenderTexture is { } source)
        {
            // A render texture that no pass has drawn yet has no target, so the quad is skipped.
            if (!_targets.TryGetValue(source, out var target)) return;
            texture = target;
        }
        else if (command.Texture is { } platformTexture)
        {
            texture = _textures.Get(platformTexture, command.Grayscale);
        }
        var color = Premultiplied(command.Color);
        var uv = command.Uv;
        // Corners run clockwise from the top left of the texture, the order QuadIndices splits
        // into two triangles along the P0–P2 diagonal.
        _quad[0] = new VertexPositionColorTexture(Position(command.P0), color, new XnaVector2(uv.Left, uv.Top));
        _quad[1] = new VertexPositionColorTexture(Position(command.P1), color, new XnaVector2(uv.Right, uv.Top));
        _quad[2] = new VertexPositionColorTexture(Position(command.P2), color, new XnaVector2(uv.Right, uv.Bottom));
        _quad[3] = new VertexPositionColorTexture(Position(command.P3), color, new XnaVector2(uv.Left, uv.Bottom));
        _effect.TextureEnabled = texture is not null;
        _effect.Texture = texture;
        foreach (var effectPass in _effect.CurrentTechnique.Passes)
        {
            // Apply sends the effect's texture settings to the device, so it has to follow the
            // assignments above.
            effectPass.Apply();
            _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _quad, 0, 4, QuadIndices, 0, 2);
        }
    }

    private void DrawTriangles(ReadOnlySpan<Vector2> vertices, Melotrasa.Platform.Color color)
    {
        // Drops an incomplete last triangle: 8 vertices draw 6.
        var count = vertices.Length - vertices.Length % 3;
        if (count == 0) return;
        // At least doubles, so slowly growing shapes do not reallocate each time: from 1024, a
        // need of 1500 gives 2048 and 6000 gives 6000.
        if (_triangles.Length < count) _triangles = new VertexPositionColor[Math.Max(count, _triangles.Length * 2)];
        var premultiplied = Premultiplied(color);
        for (var i = 0; i < count; i++) _triangles[i] = new VertexPositionColor(Position(vertices[i]), premultiplied);
        // The effect is shared with DrawQuad and may still hold its texture.
        _effect.TextureEnabled = false;
        _effect.Texture = null;
        foreach (var effectPass in _effect.CurrentTechnique.Passes)
        {
            effectPass.Apply();
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, _triangles, 0, count / 3);
        }
    }

    private void DrawText(in DrawCommand command)
    {
        if (!_textBatchOpen)
        {
            // The batch does not use the effect's world matrix, so it gets the canvas scale here.
            // Passing the device's rasterizer state keeps the scissor test on for text.
            _spriteBatch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None,
                _device.RasterizerState, null, XnaMatrix.CreateScale(_passScale, _passScale, 1f));
            _textBatchOpen = true;
        }
        // For text, P1 is a direction whose angle is the rotation and whose length is the scale:
        // (0, 2) draws at double size turned 90° clockwise. A zero vector counts as plain
        // horizontal text.
        var axis = command.P1 == Vector2.Zero ? Vector2.UnitX : command.P1;
        var font = _fonts.Get(command.FontStyle, command.FontSize);
        var scale = axis.Length();
        font.DrawText(_spriteBatch, command.Text, Xna(command.P0), Premultiplied(command.Color),
            MathF.Atan2(axis.Y, axis.X), XnaVector2.Zero, new XnaVector2(scale, scale));
    }

    /// <summary>
    /// The rasterizer state needs no reset, since the batch was begun with the device's own.
    /// </summary>
    private void EndTextBatch()
    {
        if (!_textBatchOpen) return;
        _spriteBatch.End();
        _textBatchOpen = false;
        // The sprite batch leaves its own states behind.
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    /// <summary>
    /// Scissors are in target pixels, not relative to the viewport, so the pass offset is added
    /// here. Edges round outwards to keep partly covered pixels: at scale 2/3 without offset, (760,
    /// 700, 400, 120) becomes (506, 466, 268, 81).
    /// </summary>
    private void PushClip(System.Drawing.RectangleF canvasRect)
    {
        var left = (int)MathF.Floor(canvasRect.Left * _passScale + _passOffset.X);
        var top = (int)MathF.Floor(canvasRect.Top * _passScale + _passOffset.Y);
        var right = (int)MathF.Ceiling(canvasRect.Right * _passScale + _passOffset.X);
        var bottom = (int)MathF.Ceiling(canvasRect.Bottom * _passScale + _passOffset.Y);
        var rect = new Rectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        var outer = _clips.Count > 0 ? _clips.Peek() : _passBounds;
        // A nested clip can only narrow the outer one. Without overlap the result is empty and
        // hides everything, but is still pushed so that pops stay paired.
        rect = Rectangle.Intersect(rect, outer);
        _clips.Push(rect);
        ApplyClip();
    }

    private void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        ApplyClip();
    }

    private void ApplyClip()
    {
        // The scissor test stays on, so with no clip left the whole pass area must be set.
        _device.ScissorRectangle = _clips.Count == 0 ? _passBounds : _clips.Peek();
    }
}
