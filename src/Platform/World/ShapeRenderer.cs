using System.Numerics;

namespace Melotrasa.Platform.World;

/// <summary>
/// A coloured spline shape: a curve through control points (local world units), filled and/or
/// stroked. The outline and its triangles are rebuilt only when the points or settings change,
/// so a still shape costs one transform of its cached triangles per camera and frame.
/// </summary>
public sealed class ShapeRenderer : WorldRenderer
{
    private readonly List<Vector2> _points = new();
    private readonly List<Vector2> _outline = new();
    private readonly List<Vector2> _fillTriangles = new();
    private readonly List<Vector2> _strokeTriangles = new();
    private readonly List<int> _indices = new();
    private readonly List<int> _scratch = new();
    private Vector2[] _transformed = new Vector2[64];
    private bool _dirty = true;
    private SplineKind _kind = SplineKind.CatmullRom;
    private bool _closed = true;
    private int _segmentsPerCurve = 12;
    private float _strokeWidth = 0.05f;
    private bool _warnedNotSimple;

    public SplineKind Kind { get => _kind; set { _kind = value; _dirty = true; } }

    /// <summary>A closed shape joins its last point to its first and can be filled.</summary>
    public bool Closed { get => _closed; set { _closed = value; _dirty = true; } }

    /// <summary>Polyline points per curve piece (ignored for <see cref="SplineKind.Linear"/>).</summary>
    public int SegmentsPerCurve { get => _segmentsPerCurve; set { _segmentsPerCurve = Math.Max(1, value); _dirty = true; } }

    /// <summary>Fills the inside of a closed shape with <see cref="FillColor"/>.</summary>
    public bool Filled { get; set; } = true;

    public Color FillColor { get; set; } = Color.White;

    /// <summary>Draws the outline with <see cref="StrokeColor"/>, <see cref="StrokeWidth"/> world units wide.</summary>
    public bool Stroked { get; set; }

    public Color StrokeColor { get; set; } = Color.Black;

    public float StrokeWidth { get => _strokeWidth; set { _strokeWidth = value; _dirty = true; } }

    /// <summary>The control points in local world units.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>Replaces the control points.</summary>
    public void SetPoints(IEnumerable<Vector2> points)
    {
        _points.Clear();
        _points.AddRange(points);
        _dirty = true;
        _warnedNotSimple = false;
    }

    /// <summary>The evaluated outline in local world units.</summary>
    public IReadOnlyList<Vector2> Outline
    {
        get
        {
            Rebuild();
            return _outline;
        }
    }

    /// <inheritdoc />
    public override void Draw(DrawList list, in Matrix3x2 worldToTarget)
    {
        Rebuild();
        var matrix = Transform.LocalToWorld * worldToTarget;
        if (Filled && _closed) Emit(list, _fillTriangles, matrix, FillColor);
        if (Stroked) Emit(list, _strokeTriangles, matrix, StrokeColor);
    }

    private void Emit(DrawList list, List<Vector2> local, in Matrix3x2 matrix, Color color)
    {
        if (local.Count == 0) return;
        if (_transformed.Length < local.Count) _transformed = new Vector2[Math.Max(local.Count, _transformed.Length * 2)];
        for (var i = 0; i < local.Count; i++) _transformed[i] = Vector2.Transform(local[i], matrix);
        list.Triangles(_transformed.AsSpan(0, local.Count), color);
    }

    private void Rebuild()
    {
        if (!_dirty) return;
        _dirty = false;
        Spline.Evaluate(_points, _kind, _closed, _segmentsPerCurve, _outline);
        _fillTriangles.Clear();
        if (_closed && _outline.Count >= 3)
        {
            if (!Triangulation.Triangulate(_outline, _indices, _scratch) && !_warnedNotSimple)
            {
                _warnedNotSimple = true;
                Log.Warning($"Shape '{GameObject.Name}' crosses itself; its fill is incomplete");
            }
            foreach (var i in _indices) _fillTriangles.Add(_outline[i]);
        }
        Triangulation.Stroke(_outline, _closed, _strokeWidth, _strokeTriangles);
    }
}
