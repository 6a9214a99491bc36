/*
 * Lists the steps of each visitor's quest and turns them into fresh tasks. QuestLog.Create asks
 * GetQuestTasks for them and adds them in the order given by Rows. That order matters, because
 * tasks are completed by their index.
 */
namespace Bunker.Core.Visitors.Quests;

/// <summary>The steps of each visitor's quest. They go into the saved game and onto no screen, so they are not translated.</summary>
public static class QuestTasks
{
    /// <summary>
    /// MilitaryServiceController finds its task by this id, and the id is written to the saved
    /// game. With another value, open quests in existing saves would no longer match.
    /// </summary>
    public const string SendConscripts = "voenkom_2";

    /// <summary>
    /// Builds new QuestTask objects on each call, so two quests of the same visitor do not share
    /// their completion state.
    /// </summary>
    public static List<QuestTask> GetQuestTasks(UniqueGuestType type) =>
        [.. Rows(type).Select(row => QuestTask.CreateTask(row.Id, row.Name, row.Description))];

    /// <summary>
    /// QuestLog.CompleteFirstTask completes index 0, so the first row must be the step that the
    /// visitor's first answer fulfils. A visitor with one row, such as Fond, finishes his quest
    /// with it, while Brodek then stands at 1 of 3. A type without its own arm gets the single
    /// default row, so no quest starts empty; one with no tasks would count as complete at the
    /// first check, since 0 &gt;= 0.
    /// </summary>
    static (string Id, string Name, string Description)[] Rows(UniqueGuestType type) => type switch
    {
        UniqueGuestType.Brodek =>
        [
            ("brodek_1", "Выслушать Бродеку", "Выслушайте историю Бродеки"),
            ("brodek_2", "Помочь с делом", "Окажите помощь в решении проблемы"),
            ("brodek_3", "Завершить дело", "Завершите дело Бродеки"),
        ],
        UniqueGuestType.Voenkom =>
        [
            ("voenkom_1", "Заселить военкома", "Заселите военкома в комнату"),
            (SendConscripts, "Отправить гостей на службу", "Отправьте 3 гостей на военную службу"),
            ("voenkom_3", "Получить награды", "Получите ресурсы за отправленных гостей"),
        ],
        UniqueGuestType.Pacan =>
        [
            ("pacan_1", "Выслушать проблему", "Выслушайте проблему пацана"),
            ("pacan_2", "Найти решение", "Помогите найти решение проблемы"),
        ],
        UniqueGuestType.Trader =>
        [
            ("trader_1", "Осмотреть товары", "Осмотрите товары торговца"),
            ("trader_2", "Совершить покупку", "Купите что-нибудь у торговца"),
            ("trader_3", "Завершить сделку", "Завершите торговую сделку"),
        ],
        UniqueGuestType.Fond => [("fond_1", "Принять предложение", "Принять предложение фонда")],
        UniqueGuestType.Kollektory => [("kollektory_1", "Принять предложение", "Принять предложение коллекторов")],
        UniqueGuestType.Gypsies => [("gypsies_1", "Прислушаться к табору", "Решите, будете ли выслушивать гадание цыган.")],
        UniqueGuestType.AI => [("ai_1", "Решить с ИИ", "Определитесь: позволить обучение на жильцах или согласиться на прививки.")],
        UniqueGuestType.Refugees => [("refugees_1", "Решить судьбу беженцев", "Решите, делиться ли запасами с беженцами.")],
        UniqueGuestType.Cannibals =>
            [("cannibals_1", "Накормить каннибалов", "Решите, отдавать ли пирожки и мясной квас странным гостям.")],
        UniqueGuestType.Drummel => [("drummel_1", "Обменять ягоды", "Обменяйте ягоды на водку у Друммеля.")],
        UniqueGuestType.BabkaSraka => [("babkaSraka_1", "Заселить бабку", "Заселите бабку сраку в бункер, предоставив чай и хлеб.")],
        UniqueGuestType.BarboskinyParents =>
            [("barboskinyParents_1", "Отдать вещи", "Отдайте вещи детей барбоскиных их родителям в обмен на древний артефакт.")],
        UniqueGuestType.MessengerMini =>
            [("messengerMini_1", "Установить мессенджер", "Установите Мессенджер мини и получите 15 рублей в награду.")],
        _ => [("default_1", "Выполнить задание", "Выполните основное задание")],
    };
}
