using System.Numerics;

namespace Engine.Scenes;

// Poses are flat: depth only adds up from parent to child, and turns about x and y only foreshorten.
public partial class SceneNode
{
    private Vec _offset;
    private Matrix3x2? _toWorld;

    public Vec LocalPosition
    {
        get => Origin + _offset;
        set => OffsetFromOrigin = value - Origin;
    }

    public Vec LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Moved();
        }
    } = Vec.One;

    /// <summary>The turns about x, y and z, each read back in [0, 360).</summary>
    public Vec LocalAngles
    {
        get;
        set
        {
            var angles = Degrees.Normalise(value);
            if (field == angles) return;
            field = angles;
            Moved();
        }
    }

    /// <summary>The turn in the plane of the screen.</summary>
    public float LocalAngle
    {
        get => LocalAngles.Z;
        set => LocalAngles = LocalAngles with { Z = value };
    }

    /// <summary>The world position.</summary>
    public Vec Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value) ?? LocalPosition;
    }

    public Vec Angles
    {
        get => Parent is null ? LocalAngles : Degrees.Normalise(Parent.Angles + LocalAngles * Parent.Handedness);
        set => LocalAngles = Parent is null ? value : (value - Parent.Angles) * Parent.Handedness;
    }

    public float Angle
    {
        get => Angles.Z;
        set => Angles = Angles with { Z = value };
    }

    public Vec WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set
        {
            var outer = Parent?.WorldScale ?? Vec.One;
            LocalScale = (
                outer.X == 0 ? LocalScale.X : value.X / outer.X,
                outer.Y == 0 ? LocalScale.Y : value.Y / outer.Y,
                outer.Z == 0 ? LocalScale.Z : value.Z / outer.Z);
        }
    }

    internal Matrix3x2 WorldMatrix => _toWorld ??= Parent is null ? LocalMatrix() : LocalMatrix() * Parent.WorldMatrix;

    internal float Depth => _offset.Z + (Parent?.Depth ?? 0);

    /// <summary>The point of the parent that the node is placed from.</summary>
    private protected virtual Vec Origin => Vec.Zero;

    private protected Vec OffsetFromOrigin
    {
        get => _offset;
        set
        {
            if (_offset == value) return;
            _offset = value;
            Moved();
        }
    }

    /// <summary>Beneath a node that is mirrored or turned over, turns run the other way.</summary>
    private Vec Handedness => (1, 1, WorldMatrix.GetDeterminant() < 0 ? -1 : 1);

    public Vec ToWorld(Vec local) => local.Transformed(WorldMatrix) with { Z = local.Z + Depth };

    /// <summary>A world point in this node's own space; none while the node is scaled to nothing.</summary>
    public Vec? ToLocal(Vec world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? world.Transformed(inverse) with { Z = world.Z - Depth } : null;

    /// <summary>Reports a change of pose. Setters call it only on a change, as layout sets every frame.</summary>
    private protected void Moved()
    {
        Looks.Changed();
        ForgetWorldMatrices();
    }

    private void ForgetWorldMatrices()
    {
        _toWorld = null;
        foreach (var child in _children)
        {
            if (child._toWorld is not null) child.ForgetWorldMatrices();
        }
    }

    private Matrix3x2 LocalMatrix()
    {
        var across = LocalScale.X * float.CosPi(LocalAngles.Y / 180);
        var up = LocalScale.Y * float.CosPi(LocalAngles.X / 180);
        var (sin, cos) = float.SinCosPi(LocalAngles.Z / 180);
        var position = LocalPosition;
        return new Matrix3x2(across * cos, across * sin, -up * sin, up * cos, position.X, position.Y);
    }
}
