using System.Numerics;
using Bunker.Engine.World;

namespace Bunker.Game.Defence.Player;

/// <summary>Draws the camera back to its rest pose, so that what overlapping shakes leave behind dies away.</summary>
public sealed class CameraStabilizer : NodeComponent
{
    public float positionLerpSpeed = 8;
    public float rotationLerpSpeed = 8;

    Vector3 _regularCameraLocalPosition;
    Quaternion _regularCameraLocalRotation;

    public Vector3 GetRegularPosition() => _regularCameraLocalPosition;

    public Quaternion GetRegularRotation() => _regularCameraLocalRotation;

    public void SetRegularTransform(Vector3 position, Quaternion rotation) =>
        (_regularCameraLocalPosition, _regularCameraLocalRotation) = (position, rotation);

    /// <summary>Takes the present pose as the rest pose.</summary>
    public void UpdateRegularTransform() => SetRegularTransform(Node.Position, Node.Rotation);

    /// <inheritdoc cref="UpdateRegularTransform"/>
    public void UpdateRegularTransformNow() => UpdateRegularTransform();

    protected override void OnWake() => UpdateRegularTransform();

    protected override void OnLateUpdate()
    {
        Node.Position = Vector3.Lerp(Node.Position, _regularCameraLocalPosition, Approach.Share(positionLerpSpeed, GameClock.Delta));
        Node.Rotation = Quaternion.Slerp(Node.Rotation, _regularCameraLocalRotation, Approach.Share(rotationLerpSpeed, GameClock.Delta));
    }
}
