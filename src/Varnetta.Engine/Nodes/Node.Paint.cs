namespace Varnetta.Engine;

public partial class Node
{
    private bool _needsPaint = true;

    // In window pixels, as of the last frame drawn.
    private SKRect _ownBounds;
    private SKRect _treeBounds;

    public Skin? Background { get; set => SetPaint(ref field, value); }

    /// <summary>The opacity of the node and its children as one group.</summary>
    public float Alpha { get; set => SetPaint(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Moves the node from where layout put it: right and down.</summary>
    public SKPoint Offset { get; set => SetPaint(ref field, value); }

    public float Scale { get; set => SetPaint(ref field, value); } = 1;

    public bool FlipX { get; set => SetPaint(ref field, value); }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => SetPaint(ref field, value); }

    /// <summary>The point that scaling and rotation keep still, from (0, 0) at the top left to (1, 1).</summary>
    public SKPoint Pivot { get; set => SetPaint(ref field, value); } = new(0.5f, 0.5f);

    /// <summary>Cuts the children off at the node's box, for the eye and the pointer.</summary>
    public bool Clips { get; set => SetPaint(ref field, value); }

    public float ClipRadius { get; set => SetPaint(ref field, value); }

    /// <summary>The scale at which pictures below are cached. Set it to <see cref="Scale"/> once that has come to rest.</summary>
    public float Detail { get; set => SetPaint(ref field, value); } = 1;

    /// <summary>From this node's units to canvas units.</summary>
    public SKMatrix ToCanvas => Parent is null ? ToParent : Parent.ToCanvas.PreConcat(ToParent);

    public SKRect BoundsOnCanvas => ToCanvas.MapRect(Box);

    /// <summary>How far <see cref="Paint"/> reaches beyond the box.</summary>
    protected virtual float Bleed => 0;

    private SKMatrix ToParent
    {
        get
        {
            var pivot = new SKPoint(Size.Width * Pivot.X, Size.Height * Pivot.Y);
            var origin = (At is { } at ? at - pivot : Frame.Location) + Offset;
            var matrix = SKMatrix.CreateTranslation(origin.X, origin.Y);
            if (Rotation != 0)
            {
                matrix = matrix.PreConcat(SKMatrix.CreateRotationDegrees(Rotation, pivot.X, pivot.Y));
            }

            return Scale == 1 && !FlipX ? matrix : matrix.PreConcat(SKMatrix.CreateScale(FlipX ? -Scale : Scale, Scale, pivot.X, pivot.Y));
        }
    }

    public SKPoint FromCanvas(SKPoint point) => ToCanvas.TryInvert(out var inverse) ? inverse.MapPoint(point) : default;

    /// <summary>Asks for the node to be drawn again.</summary>
    public void Invalidate()
    {
        _needsPaint = true;
        if (IsLive)
        {
            Stage?.NoteChange();
        }
    }

    /// <summary>Paints over the background and under the children.</summary>
    protected virtual void Paint(Painter painter)
    {
    }

    protected void SetPaint<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            Invalidate();
        }
    }

    /// <summary>Finds where everything now lies in the window, and marks the old and new place of whatever changed.</summary>
    internal SKRect Survey(SKMatrix parentToWindow, SKRect clip, DamageList damage)
    {
        var before = _treeBounds;
        _ownBounds = _treeBounds = SKRect.Empty;
        if (Active && Alpha > 0)
        {
            var toWindow = parentToWindow.PreConcat(ToParent);
            var bleed = Math.Max(Bleed, Background?.Bleed ?? 0);
            _ownBounds = SKRect.Intersect(toWindow.MapRect(SKRect.Inflate(Box, bleed, bleed)), clip);
            _treeBounds = Background is null && GetType() == typeof(Node) ? SKRect.Empty : _ownBounds;
            var inner = Clips ? SKRect.Intersect(toWindow.MapRect(Box), clip) : clip;
            for (var index = 0; index < Children.Count; index++)
            {
                _treeBounds = Union(_treeBounds, Children[index].Survey(toWindow, inner, damage));
            }
        }

        if (_needsPaint)
        {
            _needsPaint = false;
            damage.Add(before);
            damage.Add(_treeBounds);
        }

        return _treeBounds;
    }

    internal void PaintTree(Painter painter)
    {
        if (!painter.IsRehearsal && (_treeBounds.IsEmpty || !painter.Needs(_treeBounds)))
        {
            return;
        }

        var canvas = painter.Canvas;
        var saved = canvas.Save();
        var rasterScale = painter.RasterScale;
        if (Alpha < 1 && !painter.IsRehearsal)
        {
            BeginGroup(canvas);
        }

        canvas.Concat(ToParent);
        painter.RasterScale *= Detail;
        if (painter.Needs(_ownBounds))
        {
            PaintSelf(painter);
        }

        PaintChildren(painter);
        painter.RasterScale = rasterScale;
        canvas.RestoreToCount(saved);
    }

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    private void BeginGroup(SKCanvas canvas)
    {
        using var group = new SKPaint { Color = SKColors.Black.WithAlpha((byte)(Alpha * 255)) };
        var matrix = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.SaveLayer(SKRect.Inflate(_treeBounds, 2, 2), group);
        canvas.SetMatrix(matrix);
    }

    private void PaintSelf(Painter painter)
    {
        try
        {
            if (Background is not null)
            {
                painter.Draw(Background, Box);
            }

            Paint(painter);
        }
        catch (Exception error) when (Stage is not null)
        {
            Stage.Report(error);
        }
    }

    private void PaintChildren(Painter painter)
    {
        if (Clips && ClipRadius > 0)
        {
            using var rounded = new SKRoundRect(Box, ClipRadius);
            painter.Canvas.ClipRoundRect(rounded, antialias: true);
        }
        else if (Clips)
        {
            painter.Canvas.ClipRect(Box);
        }

        for (var index = 0; index < Children.Count; index++)
        {
            if (Children[index].Active)
            {
                Children[index].PaintTree(painter);
            }
        }
    }

    /// <summary>The node is about to vanish: what lay under it must be drawn again.</summary>
    private void Uncover()
    {
        if (IsLive)
        {
            Stage?.Damage(_treeBounds);
        }
    }
}
