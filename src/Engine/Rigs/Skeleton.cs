using System.Numerics;

namespace Engine.Rigs;

/// <summary>
/// A picture cut into bones. In its SVG file a group with <c>id</c> and <c>data-pivot</c> is a bone, and also a slot
/// that shows one of its children marked <c>data-attachment</c>.
/// </summary>
public sealed class Skeleton
{
    private readonly Dictionary<string, int> _indices = [];

    internal Skeleton(string name, Area bounds, List<Bone> bones, List<Piece> pieces)
    {
        (Name, Bounds, Bones, Pieces) = (name, bounds, [.. bones], [.. pieces]);
        foreach (var (index, bone) in bones.Index())
        {
            if (bone.Name is not null) _indices[bone.Name] = index;
        }
    }

    public string Name { get; }

    /// <summary>At rest, in pixels from the pivot, y up.</summary>
    public Area Bounds { get; }

    public IEnumerable<string> BoneNames => _indices.Keys;

    /// <summary>Parents come before their children. Attachments and clipped groups are bones without a name.</summary>
    internal Bone[] Bones { get; }

    /// <summary>In drawing order.</summary>
    internal Piece[] Pieces { get; }

    /// <summary>Where a bone's pivot is at rest, in pixels from the picture's pivot, y up.</summary>
    public Vec PivotOf(string bone)
    {
        var pivot = Bones[IndexOf(bone)].Pivot;
        return (pivot.X, -pivot.Y);
    }

    internal int IndexOf(string bone) =>
        _indices.TryGetValue(bone, out var index) ? index : throw new ArgumentException($"{Name} has no bone '{bone}'.");

    internal void CheckAttachment(int slot, string? attachment)
    {
        if (attachment is null or Rig.Shown || Bones.Any(bone => bone.Parent == slot && bone.Attachment == attachment)) return;
        throw new ArgumentException($"Slot '{Bones[slot].Name}' of {Name} has no attachment '{attachment}'.");
    }

    /// <param name="Attachment">The bone is shown only while its parent's slot holds this name.</param>
    /// <param name="Holds">What its own slot holds at rest; none hides the bone.</param>
    /// <param name="Clip">A picture whose outline cuts off the bone and those beneath it.</param>
    internal sealed record Bone(
        string? Name, int Parent, Vector2 Pivot, float Alpha, string? Attachment, string? Holds, Picture? Clip);

    /// <summary>A run of shapes on one bone. One without a picture marks where the bone's own drawing ends.</summary>
    internal readonly record struct Piece(int Bone, Picture? Picture);
}
