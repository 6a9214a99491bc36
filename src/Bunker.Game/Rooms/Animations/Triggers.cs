namespace Bunker.Game.Rooms.Animations;

/// <summary>The names of the props' motions.</summary>
static class Triggers
{
    public const string HitGuest = "HitGuest";
    public const string Shoot = "Shoot";
    public const string TakeDamage = "TakeDamage";
    public const string TakeShot = "TakeShot";
    public const string CalmDown = "CalmDown";
    public const string ForkClean = "fork_clean";
    public const string BrushClean = "brush_clean";
    public const string WrenchRepair = "wrench_repair";
    public const string SpoonRepair = "spoon_repair";
    public const string RouterRepair = "router_repair";

    /// <summary>The one motion of an effect, such as a flash or a jolt.</summary>
    public const string Effect = "Effect";
}
