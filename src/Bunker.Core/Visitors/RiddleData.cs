namespace Bunker.Core.Visitors;

/// <summary>One of the antagonist's riddles.</summary>
public sealed class RiddleData
{
    public const int AnswerCount = 4;

    public string riddleText = "";
    public RiddleAnswer[] answers = new RiddleAnswer[AnswerCount];

    public bool IsValid() => riddleText.Length > 0 && answers.Length == AnswerCount;
}

/// <summary>An answer to a riddle, and how far choosing it moves chaos up or down.</summary>
public record struct RiddleAnswer(string answerText, float chaosEffect);
