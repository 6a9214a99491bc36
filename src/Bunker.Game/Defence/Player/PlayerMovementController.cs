using System.Numerics;
using Bunker.Engine.World;
using Bunker.Engine.World.Physics;

namespace Bunker.Game.Defence.Player;

/// <summary>Walks the defender the way the body faces.</summary>
public sealed class PlayerMovementController : NodeComponent
{
    public required CharacterMover _characterController;

    /// <summary>A distance for each fixed update, not for each second.</summary>
    public required float _speed;

    public void ProcessMove(Vector2 input) =>
        _characterController.Move((Node.Right * input.X + Node.Forward * input.Y) * _speed * GameClock.TimeScale);
}
