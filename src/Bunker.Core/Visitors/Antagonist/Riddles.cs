/*
 * Builds the list from which BrodekController draws a riddle. Pool converts the catalogue's
 * entries and keeps the valid ones, or turns to the built-in riddles when none remain, so the draw
 * has something to pick from. An answer's number is its effect on chaos, which BrodekAnswers
 * applies: 5 raises it by 5, -3 lowers it by 3.
 */
using Bunker.Core.Texts;

namespace Bunker.Core.Visitors.Antagonist;

/// <summary>The antagonist's riddles. They are read from the catalogue at every draw, so they follow the language.</summary>
static class Riddles
{
    /// <summary>
    /// One instance shared by the built-in riddles, so a change to its effect reaches all three.
    /// </summary>
    static readonly RiddleAnswer TastyPie = new("Вкусный пирожок", 5);

    public static List<RiddleData> Pool()
    {
        // Null entries and fields become empty values here, which leaves IsValid to judge them
        // instead of the conversion failing.
        var pool = (TextManager.Current.GetBrodekRiddles() ?? [])
            .Select(entry => Riddle(entry?.riddleText ?? "", [.. (entry?.answers ?? []).Select(Answer)]))
            .Where(riddle => riddle.IsValid())
            .ToList();
        // A single valid catalogue riddle is enough to keep the built-in ones out; the two sets
        // are not mixed.
        if (pool.Count > 0)
            return pool;

        Log.Warning("BrodekController: Загадки не загружены из локализации, используем fallback");
        return BuiltIn();
    }

    static List<RiddleData> BuiltIn() =>
    [
        Riddle("Соскучился? Твой бункер пока неприступен, но он не защитит Вас от мощи моего пирожка.\nОтгадай загадку, и я уйду:\n"
            + "Идет по зоне сталкер, видит, висит на суку сверток, пахнет тушёнкой, а внутри светится что-то, как четвертной энергоблок. "
            + "Что в свертке том?",
            [TastyPie, new("Артефакт, едрить его в корень", 0), new("Я не знаю", 0), new("Твоя мамка", -3)]),
        Riddle("Снова здравствуй, братишка. Я новую загадку принес, чтобы ты тут не скучал:\n"
            + "Скажи мне, что вершит судьбу человечества в этом новом мире?",
            [TastyPie, new("Бродека", 5), new("Брейнроты", 5), new("Я", -3)]),
        Riddle("Привет, это снова я. Засиделись там, наверное, не хотите выйти, воздухом подышать, пирожок попробовать?\n"
            + "Ладно, у меня есть загадка для тебя:\nЧто у меня в кармане?",
            [TastyPie, new("Булочка с сосиской", 5), new("Чайный пакетик", 0), new("***", -3)]),
    ];

    static RiddleData Riddle(string text, RiddleAnswer[] answers) => new() { riddleText = text, answers = answers };

    static RiddleAnswer Answer(RiddleAnswerTexts? entry) => new(entry?.answerText ?? "", entry?.chaosEffect ?? 0);
}
