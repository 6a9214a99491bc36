/*
 * Keeps pitch and yaw as two running angles and writes both rotations afresh on each Observe call,
 * the pitch to the head and the yaw to the body.
 */
using System.Numerics;
using Bunker.Engine.World;
using Bunker.Game.Menu;

namespace Bunker.Game.Defence.Player;

/// <summary>Turns the body left and right, and the head up and down.</summary>
public sealed class PlayerObserve : NodeComponent
{
    const float SteepestPitch = 80;

    public required Node _head;
    public float _xSensivity = 30;
    public float _ySensivity = 30;
    public bool _enableHorizontalLimits;
    public float _minYRotation = -60;
    public float _maxYRotation = 60;

    float _xRotation;
    float _yRotation;

    public void Observe(Vector2 input)
    {
        var turn = input * GameClock.Delta * ShooterSensitivityController.Instance.GetSensitivity();
        // Positive vertical input lowers the pitch, and the sum stops at the limit: from -75, a
        // step of 10 gives -80, not -85.
        _xRotation = Math.Clamp(_xRotation - turn.Y * _ySensivity, -SteepestPitch, SteepestPitch);
        _yRotation += turn.X * _xSensivity;
        if (_enableHorizontalLimits)
            _yRotation = Math.Clamp(_yRotation, _minYRotation, _maxYRotation);

        _head.Rotation = Angles.Rotation(pitch: _xRotation);
        Node.Rotation = Angles.Rotation(yaw: _yRotation);
    }

    /// <summary>
    /// Starting from the node's present facing keeps the first Observe from snapping the body to
    /// yaw 0.
    /// </summary>
    protected override void OnWake() => _yRotation = Angles.YawOf(Node.Forward);
}
