using Bunker.Engine.World;

namespace Bunker.Game.Defence.Enemies;

/// <summary>Turns an enemy to the camera, about the vertical only.</summary>
public sealed class EnemyFaceMainCamera : NodeComponent
{
    public Camera? _mainCamera;

    protected override void OnLateUpdate()
    {
        if (_mainCamera is not null)
            Node.Rotation = Angles.Rotation(yaw: Angles.YawOf(_mainCamera.Node.WorldPosition - Node.Position));
    }
}
