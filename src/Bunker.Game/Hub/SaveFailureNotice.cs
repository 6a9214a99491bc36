using Bunker.Core.Saving;
using Bunker.Engine.Storage;

namespace Bunker.Game.Hub;

/// <summary>Tells the player, over every panel of the bunker, that the game was not saved and why.</summary>
public sealed class SaveFailureNotice : View
{
    static readonly Phrase DiskFull = new("save.failed.diskFull", "Игра не сохранена: на диске не осталось места.");
    static readonly Phrase ReadOnly = new("save.failed.readOnly", "Игра не сохранена: в папку сохранений нельзя ничего записать.");
    static readonly Phrase Obstructed = new("save.failed.obstructed", "Игра не сохранена: на месте файла сохранения лежит что-то другое.");
    static readonly Phrase Other = new("save.failed.other", "Игра не сохранена: диск отказался записать файл.");

    // Long enough to be read after a click on the day's end, which opens the expedition's report at the same moment.
    const float ShowSeconds = 8;

    public required Toast toast;

    public static SaveFailureNotice Build() => Panel(new SaveFailureNotice
    {
        toast = new Toast(ShowSeconds, fadeOutSeconds: 0.5f),
    }, ui => new Widget(ui.toast.Root.Anchored(Anchor.Top, y: HeaderHeight + 24)));

    static Phrase Cause(DiskRefusal refusal) => refusal switch
    {
        DiskRefusal.Full => DiskFull,
        DiskRefusal.ReadOnly => ReadOnly,
        DiskRefusal.Obstructed => Obstructed,
        _ => Other,
    };

    protected override void OnWake() => Listen(SaveController.OnSaveFailed, refusal => toast.Show(() => Cause(refusal).Text));
}
