/*
 * Shakes the camera's node by adding, each frame, only the change in a fading swing. ShakeCamera
 * starts one swing for rotation and one for position, and OnUpdate advances both.
 */
using System.Numerics;
using Bunker.Engine.World;

namespace Bunker.Game.Defence.Player;

/// <summary>Jolts the camera at a shot. A new jolt starts from wherever the last one left it.</summary>
public sealed class CameraShakeController : NodeComponent
{
    public Vector3 _shakeRotationStrenght = new(-1.25f, 0.15f, 0);
    public float _rotationDuration = 0.2f;
    public int _rotationVibrato = 15;
    public Vector3 _shakePoitionStrenght = new(0.002f);
    public float _positionDuration = 0.5f;
    public int _positionVibrato = 10;

    /// <summary>
    /// Not readonly: Advance changes the struct in place, and on a readonly field it would change a
    /// copy. Before the first shot the duration is 0, so the offset is zero.
    /// </summary>
    Shake rotation;
    Shake position;

    public void ShakeCamera()
    {
        rotation = new Shake(_shakeRotationStrenght, _rotationDuration, _rotationVibrato);
        position = new Shake(_shakePoitionStrenght, _positionDuration, _positionVibrato);
    }

    protected override void OnUpdate()
    {
        var turn = rotation.Advance(GameClock.Delta);
        Node.Rotation = Quaternion.Normalize(Node.Rotation * Angles.Rotation(turn.X, turn.Y, turn.Z));
        Node.Position += position.Advance(GameClock.Delta);
    }

    /// <param name="vibrato">Swings a second.</param>
    struct Shake(Vector3 strength, float duration, int vibrato)
    {
        float elapsed;

        /// <summary>
        /// A sine that shrinks evenly to nothing. At 15 swings, 0.2 s and 1/30 s elapsed, the sine
        /// is 1 and the fade 1 - 1/6, giving about 0.83 of the strength.
        /// </summary>
        readonly Vector3 Offset => elapsed < duration ? strength * MathF.Sin(MathF.PI * vibrato * elapsed) * (1 - elapsed / duration) : default;

        /// <summary>Gives how far the offset moved.</summary>
        public Vector3 Advance(float seconds)
        {
            var before = Offset;
            elapsed += seconds;
            return Offset - before;
        }
    }
}
