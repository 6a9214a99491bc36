using Bunker.Core.Saving;
using Bunker.Engine.Storage;

namespace Bunker.Game.Menu;

/// <summary>
/// Tells the player, over whatever is shown in any scene, that the game or the settings were not saved, or that the old game
/// was not erased, and why.
/// </summary>
public sealed class DiskFailureNotice : Singleton<DiskFailureNotice>
{
    // In the order of the refusals.
    static readonly Phrase[] GameCauses =
    [
        new("save.failed.other", "Игра не сохранена: диск отказался записать файл."),
        new("save.failed.diskFull", "Игра не сохранена: на диске не осталось места."),
        new("save.failed.readOnly", "Игра не сохранена: в папку сохранений нельзя ничего записать."),
        new("save.failed.obstructed", "Игра не сохранена: на месте файла сохранения лежит что-то другое."),
    ];

    static readonly Phrase[] EraseCauses =
    [
        new("save.notErased.other", "Прежняя игра не стёрта: диск отказался удалить файл."),
        new("save.notErased.diskFull", "Прежняя игра не стёрта: на диске не осталось места."),
        new("save.notErased.readOnly", "Прежняя игра не стёрта: в папке сохранений нельзя ничего изменить."),
        new("save.notErased.obstructed", "Прежняя игра не стёрта: на месте файла сохранения лежит что-то другое."),
    ];

    static readonly Phrase[] SettingsCauses =
    [
        new("settings.failed.other", "Настройки не сохранены: диск отказался записать файл."),
        new("settings.failed.diskFull", "Настройки не сохранены: на диске не осталось места."),
        new("settings.failed.readOnly", "Настройки не сохранены: в папку игры нельзя ничего записать."),
        new("settings.failed.obstructed", "Настройки не сохранены: на месте файла настроек лежит что-то другое."),
    ];

    // Long enough to be read after a click on the day's end, which opens the expedition's report at the same moment, or after
    // the loading screen of the defence that the save came before.
    const float ShowSeconds = 8;

    public required Toast toast;

    // A save refused just before a scene changes is told over its loading screen, and goes on being told in the next scene.
    protected override bool OutlivesScene => true;

    /// <summary>The notice on a layer of its own, over the loading screen and the advertisements.</summary>
    public static Canvas Build()
    {
        var toast = new Toast(ShowSeconds, fadeOutSeconds: 0.5f);
        return new Canvas(Layers.Notice, new Widget(toast.Root.Anchored(Anchor.Top, y: HeaderHeight + 24)))
            .Carrying(new DiskFailureNotice { toast = toast });
    }

    protected override void OnWake()
    {
        Listen(SaveController.OnSaveFailed, refusal => toast.Show(() => GameCauses[(int)refusal].Text));
        Listen(SaveController.OnEraseFailed, refusal => toast.Show(() => EraseCauses[(int)refusal].Text));
        Listen(Settings.OnWriteRefused, refusal => toast.Show(() => SettingsCauses[(int)refusal].Text));
    }
}
