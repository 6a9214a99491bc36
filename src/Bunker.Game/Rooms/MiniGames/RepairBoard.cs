namespace Bunker.Game.Rooms.MiniGames;

/// <summary>The scene of one mini-game, which changes with every step towards its goal.</summary>
/// <param name="broken">The background while it is played, under <c>Sprites/MiniGames</c>.</param>
/// <param name="mended">The background once it is won.</param>
public abstract class RepairBoard(string broken, string mended) : View
{
    public event Action? Progressed;

    public Image Background { get; } = new();

    public Flourishes Flourishes { get; } = Flourishes.Layer();

    public abstract int Goal { get; }

    public int Progress { get; private set; }

    public bool IsWon => Progress >= Goal;

    public void Begin()
    {
        Progress = 0;
        Background.Sprite = Art($"MiniGames/{broken}");
        Prepare();
    }

    /// <summary>A tap anywhere on the screen.</summary>
    public abstract void Tap();

    /// <summary>Puts everything back as it is before the first step.</summary>
    protected abstract void Prepare();

    /// <summary>Counts a step, then has it shown by its number from 0, then announces it.</summary>
    protected void Step(Action<int> show)
    {
        show(Progress++);
        if (IsWon)
        {
            Background.Sprite = Art($"MiniGames/{mended}");
            Flourishes.Burst("MiniGames/Sparkle", new(600, 380), count: 10, size: 130, reach: 320);
        }

        Progressed?.Invoke();
    }
}
