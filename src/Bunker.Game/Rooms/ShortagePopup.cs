using Bunker.Core.Stocks;
using Bunker.Engine.Animation;

namespace Bunker.Game.Rooms;

/// <summary>Says for a moment which dish has run short.</summary>
public sealed class ShortagePopup : View
{
    const float FadeInDuration = 0.2f;
    const float PopupShowDuration = 0.5f;
    const float FadeOutDuration = 0.3f;

    public required Button plate;

    public void Show(FoodType food)
    {
        plate.Saying(() => TextFormat.Fill(RoomWords.Shortage(), TextManager.Current.GetFoodName(food)));
        Active = true;
        StopRoutines();
        Run(Appear());
    }

    protected override void OnWake() => plate.OnClick(() => Active = false);

    // Hidden with the room, it would come back frozen over the next guest.
    protected override void OnDisabled() => Active = false;

    IEnumerable<Wait> Appear()
    {
        yield return Wait.For(Tween.Over(FadeInDuration, share => Root.Opacity = share));
        yield return Wait.Seconds(PopupShowDuration);
        yield return Wait.For(Tween.Over(FadeOutDuration, share => Root.Opacity = 1 - share));
        Active = false;
    }
}
