/*
 * Splits a bone's posed matrix into the node's position, angle and scale, flipping y between the
 * picture and the node.
 */
using System.Numerics;

namespace Engine.Rigs;

/// <summary>A node that follows a bone's pivot; see <see cref="Rig.NodeAt"/>.</summary>
internal sealed class BoneNode(string name, int bone) : SceneNode(name)
{
    public int Bone => bone;

    public bool IsPaintedByRig { get; set; }

    public void Follow(in Matrix3x2 posed, Vector2 pivot, float unitsPerPixel)
    {
        var place = Vector2.Transform(pivot, posed) * unitsPerPixel;
        // The determinant over the width gives a signed height: M11 = 2 and M22 = -3 give 2 and
        // -3. A zero width would divide by zero.
        var width = float.Hypot(posed.M11, posed.M12);
        LocalPosition = (place.X, -place.Y);
        LocalAngle = -float.RadiansToDegrees(MathF.Atan2(posed.M12, posed.M11));
        LocalScale = (width, width == 0 ? 0 : posed.GetDeterminant() / width, 1);
    }
}
