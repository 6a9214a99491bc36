/*
 * Late in each frame, turns the look input into a target pitch and yaw, eases the stored angles
 * towards it and writes them to the pose. When the input stops, the target falls back to the
 * additional offset, so the weapon swings back.
 */
using System.Numerics;
using Bunker.Engine.Animation;
using Bunker.Game.Menu;

namespace Bunker.Game.Defence.Player;

/// <summary>Lets the held weapon swing with the look. The weapon is a picture, so its angles become a shift and a tilt.</summary>
public class WeaponSway : View
{
    const float UnitsPerDegree = 1.7f;
    const float TiltPerDegree = 0.12f;

    public required InputController _inputController;
    public Vector2 force = Vector2.One;
    public float multiplier = 5;
    public bool inverseX;
    public bool inverseY;
    /// <summary>
    /// Holds the lower and upper limit of the pitch, which vertical look drives; minMaxY does the
    /// same for the yaw.
    /// </summary>
    public Vector2 minMaxX = new(-30, 30);
    public Vector2 minMaxY = new(-30, 30);
    public bool useSensitivityController = true;
    public float sensitivityMultiplier = 1;
    public float AdditionalX;
    public float AdditionalY;

    float pitch;
    float yaw;

    public void SetEnabled(bool enabled) => Enabled = enabled;

    public void SetAdditionalOffset(float x, float y) => (AdditionalX, AdditionalY) = (x, y);

    public void ResetAdditionalOffset() => SetAdditionalOffset(0, 0);

    /// <summary>Lets a derived sway change the frame's time step.</summary>
    protected virtual void OnSwayPerforming(ref float deltaTime) { }

    protected override void OnLateUpdate()
    {
        var sensitivity = sensitivityMultiplier * (useSensitivityController ? ShooterSensitivityController.Instance.GetSensitivity() : 1);
        var look = _inputController.GetObserveInput() * new Vector2(inverseX ? -1 : 1, inverseY ? -1 : 1) * sensitivity * force;
        var deltaTime = GameClock.Delta;
        // Must run before the share is worked out, or a derived class's time step would have no
        // effect.
        OnSwayPerforming(ref deltaTime);

        var share = Approach.Share(multiplier, deltaTime);
        // The offset is added before the clamp, so it cannot push the target past the limits.
        pitch = float.Lerp(pitch, Math.Clamp(look.Y + AdditionalX, minMaxX.X, minMaxX.Y), share);
        yaw = float.Lerp(yaw, Math.Clamp(look.X + AdditionalY, minMaxY.X, minMaxY.Y), share);
        // A yaw of 10 shifts the picture by 17 units and tilts it by 1.2.
        Root.Pose = new Pose(X: yaw * UnitsPerDegree, Y: pitch * UnitsPerDegree, Turn: yaw * TiltPerDegree);
    }
}
