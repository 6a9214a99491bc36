using Bunker.Engine.Audio;
using Bunker.Engine.Drawing;

namespace Bunker.Core.Endings;

/// <summary>One way a run ends. Its key is also the key of its description among the ending texts.</summary>
public sealed record EndingData(string endingKey, Sprite? endingSprite = null, AudioClip? endingSound = null)
{
    /// <summary>The backdrop of the final dialogue.</summary>
    public Sprite? endingBackground { get; init; }

    /// <summary>Played before the ending screen.</summary>
    public IReadOnlyList<FinalDialogueStep> finalDialogues { get; init; } = [];
}

/// <summary>One line of a final dialogue with its two answers, as keys of the ending texts.</summary>
public sealed record FinalDialogueStep(
    Sprite? characterSprite, string characterTextKey, string approveButtonTextKey, string dismissButtonTextKey);
