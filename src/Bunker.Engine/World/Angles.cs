using System.Numerics;

namespace Bunker.Engine.World;

/// <summary>Rotations in degrees, as a viewer feels them: pitch looks down, yaw turns right, roll leans left.</summary>
public static class Angles
{
    public static Quaternion Rotation(float pitch = 0, float yaw = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(-yaw), float.DegreesToRadians(-pitch), float.DegreesToRadians(roll));

    /// <summary>From -180 to 180.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Z));

    public static float PitchOf(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)));

    /// <summary>The unit vector that has these angles.</summary>
    public static Vector3 Direction(float pitch = 0, float yaw = 0) => Vector3.Transform(-Vector3.UnitZ, Rotation(pitch, yaw));

    /// <summary>The shortest turn between two angles.</summary>
    public static float Difference(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
