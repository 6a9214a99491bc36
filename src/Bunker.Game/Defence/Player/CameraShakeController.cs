using System.Numerics;
using Bunker.Engine.World;

namespace Bunker.Game.Defence.Player;

/// <summary>Jolts the camera at a shot. A new jolt starts from wherever the last one left it.</summary>
public sealed class CameraShakeController : NodeComponent
{
    readonly Shake rotation = new(strength: new Vector3(-1.25f, 0.15f, 0), duration: 0.2f, vibrato: 15);
    readonly Shake position = new(strength: new Vector3(0.002f), duration: 0.5f, vibrato: 10);

    public void ShakeCamera()
    {
        rotation.Restart();
        position.Restart();
    }

    protected override void OnUpdate()
    {
        var turn = rotation.Advance(GameClock.Delta);
        Node.Rotation = Quaternion.Normalize(Node.Rotation * Angles.Rotation(turn.X, turn.Y, turn.Z));
        Node.Position += position.Advance(GameClock.Delta);
    }

    /// <param name="vibrato">Swings a second.</param>
    sealed class Shake(Vector3 strength, float duration, int vibrato)
    {
        float timeLeft;

        Vector3 Offset => strength * MathF.Sin(MathF.PI * vibrato * (duration - timeLeft)) * timeLeft / duration;

        public void Restart() => timeLeft = duration;

        /// <summary>Gives how far the offset moved.</summary>
        public Vector3 Advance(float seconds)
        {
            var before = Offset;
            timeLeft = Math.Max(0, timeLeft - seconds);
            return Offset - before;
        }
    }
}
