namespace Bunker.Game.Rooms.Animations;

/// <summary>Answers the cues of a toilet tool's stroke. The tool stays in the hand afterwards.</summary>
sealed class ToiletAnimationEvents(ToiletToolType toolType)
{
    public void SetToolType(ToiletToolType tool) => toolType = tool;

    public void OnToolAnimationStartEvent() => Report("animation start");

    public void OnToolCleanToiletEvent()
    {
        Report("clean toilet");
        Sfx.Play(toolType == ToiletToolType.Fork ? SoundType.ToiletFork : SoundType.ToiletBrush);
    }

    public void OnToolAnimationCompleteEvent()
    {
        Report("animation complete");
        AnimationController.OnToiletToolAnimationCompleted.Raise(toolType);
    }

    void Report(string cue) => Log.Info($"ToiletAnimationEvents: {toolType} {cue} event triggered");
}
