/*
 * Runs a board where progress counts broken horses, not taps. OnWake ties each horse's button to
 * Hit, and Prepare stands the horses up with freshly shuffled pictures. Hit passes every blow to
 * the horse but calls Step only once that horse has taken its last one.
 */
namespace Bunker.Game.Rooms.MiniGames;

/// <summary>Four different horses, each of which has to be hit itself until it breaks.</summary>
sealed class TrojanBoard() : RepairBoard("Trojans", "VirusesClean")
{
    const int Breeds = 8;

    public required IReadOnlyList<Trojan> trojans;

    // Which horses appear is only a look, so it leaves the rules' dice alone.
    readonly RandomSequence breeding = Dice.Apart();

    public override int Goal => trojans.Count;

    /// <summary>A tap beside the horses does nothing.</summary>
    public override void Tap() { }

    protected override void Prepare()
    {
        Log.Info("MiniGamePanelUI: Активирована панель для мини-игры с троянами");
        int[] breeds = [.. Enumerable.Range(0, Breeds)];
        // Shuffling the whole range 0 to 7 and taking from the front gives each horse a different
        // picture, which independent rolls would not. Zip stops at the shorter list, so more than
        // 8 horses would leave some without a Stand.
        breeding.Shuffle(breeds);
        Log.Info($"MiniGamePanelUI: Выбраны трояны с индексами: {string.Join(", ", breeds.Take(Goal))}");
        Log.Info($"MiniGamePanelUI: Доступно картинок троянов: {Breeds}");
        Log.Info($"MiniGamePanelUI: Доступно Image компонентов: {trojans.Count}");
        foreach (var (number, (trojan, breed)) in trojans.Zip(breeds).Index())
        {
            trojan.Stand(Art($"MiniGames/Trojan{breed + 1}"));
            Log.Info($"MiniGamePanelUI: Установлена картинка {breed} для трояна {number}");
        }
    }

    protected override void OnWake()
    {
        foreach (var (number, trojan) in trojans.Index())
            trojan.button.Clicked += () => Hit(trojan, number);
    }

    void Hit(Trojan trojan, int number)
    {
        trojan.TakeHit();
        Log.Info($"MiniGamePanelUI: Троян {number} получил клик {trojan.Hits}/{Trojan.HitsToBreak}");
        Flourishes.Burst("MiniGames/Spark", trojan.Root.Middle, count: 4, size: 70, reach: 130);
        // An unbroken horse ends here, so a first hit shows sparks but adds no progress.
        if (trojan.Hits < Trojan.HitsToBreak)
            return;

        Step(step =>
        {
            Flourishes.Burst($"MiniGames/Bug{step % 3 + 1}", trojan.Root.Middle, count: 5, size: 90, reach: 190);
            Log.Info($"MiniGamePanelUI: Троян {number} удален! Прогресс: {Progress}/{Goal}");
            if (IsWon)
                Log.Info("MiniGamePanelUI: Все трояны удалены, завершаем мини-игру!");
        });
    }
}
