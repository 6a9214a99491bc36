namespace Bunker.Tools.Autoplay;

/// <summary>Somebody at the controls. A player may read the game's state to decide, but changes it only through <see cref="Hands"/>.</summary>
interface IPlayer
{
    /// <summary>One input or one short wait, from wherever the game now stands.</summary>
    void Move();
}
