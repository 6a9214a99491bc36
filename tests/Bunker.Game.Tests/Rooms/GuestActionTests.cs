/*
 * Covers what can be done to a resident on the room screen: expelling, calming with the bat,
 * shooting or forgiving the possessed, and sending to service. Lodging houses the guest, Visit
 * opens the room, and Advance plays the animation on whose progress the outcome may depend. A
 * swing or shot must also resolve when the player leaves early, once and on the guest it began
 * with, so some tests walk away midway. AtTheWall brings a possessed guest to the choice between
 * shooting and forgiving.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;
using Bunker.Engine.Animation;
using Bunker.Game.Rooms;

namespace Bunker.Game.Tests.Rooms;

public sealed class GuestActionTests : IDisposable
{
    /// <summary>
    /// Seconds enough for a swing to play to its end, with the hit and what follows it.
    /// </summary>
    const float WholeSwing = 2.5f;

    readonly GameDriver game = GameDriver.NewRun();

    static float Chaos => ChaosController.Current.CurrentChaosLevel;

    static int Shells
    {
        get => SpecialItemsController.Current.GetAmount(SpecialItemType.Shells);
        set => SpecialItemsController.Current.SetAmount(SpecialItemType.Shells, value);
    }

    GuestRoomUI Room => game.Find<GuestRoomUI>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Refugees can be expelled only once infected, while memes and the commissar go whether
    /// infected or not.
    /// </summary>
    [Theory]
    [InlineData(UniqueGuestType.None, 0, true)]
    [InlineData(UniqueGuestType.None, 2, true)]
    [InlineData(UniqueGuestType.Refugees, 0, false)]
    [InlineData(UniqueGuestType.Refugees, 1, true)]
    [InlineData(UniqueGuestType.Voenkom, 0, true)]
    [InlineData(UniqueGuestType.Voenkom, 3, true)]
    public void Memes_the_infected_and_the_commissar_can_be_expelled(UniqueGuestType visitor, int infection, bool leaves)
    {
        var guest = visitor == UniqueGuestType.None ? Lodging.HouseMeme() : Lodging.House(visitor);
        if (infection > 0)
            guest.MarkInfected(infection);
        game.Click(game.Visit(guest).actionButtonsPanel.cickButton);
        // The guest is struck from the records at once, but the screen admits that the room is
        // empty only later, within the next second.
        Assert.Equal((leaves, false), (HasLeft(guest), game.Shows("Комната пуста")));
        game.Advance(1);
        Assert.Equal(leaves, game.Shows("Комната пуста"));
    }

    [Fact]
    public void The_bat_cures_at_the_hit_feeds_one_need_and_swings_once_however_often_it_is_pressed()
    {
        var guest = Lodging.HouseMeme(infection: 1);
        // The point is kept so that the second press lands on the same spot, whatever the button's
        // state is by then.
        var button = Engine.Ui.Screen.CentreOf(game.Visit(guest).actionButtonsPanel.chillGuestButton);
        game.ClickAt(button);
        game.ClickAt(button);
        Assert.True(guest.isInfected);

        game.Advance(WholeSwing);
        // One swing adds 3 chaos and feeds need 0. A second would have brought chaos to 6.
        Assert.Equal((false, 3, true, false), (guest.isInfected, Chaos, guest.IsNeedSatisfied(0), guest.IsNeedSatisfied(1)));
        Assert.True(game.CanClick("Выгнать") && !game.CanClick("Успокоить"));
    }

    [Fact]
    public void Clicking_on_after_a_calm_sends_nobody_to_service()
    {
        // With the commissar housed, service is open to the guest, so a further click on the same
        // spot could do harm if it reached that action.
        Lodging.House(UniqueGuestType.Voenkom);
        var guest = Lodging.HouseMeme();
        var button = Engine.Ui.Screen.CentreOf(game.Visit(guest).actionButtonsPanel.chillGuestButton);
        game.ClickAt(button);
        game.Advance(WholeSwing);
        game.ClickAt(button);
        Assert.False(HasLeft(guest));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void Leaving_mid_swing_resolves_it_once_on_the_guest_it_began_on(float leaveAfter)
    {
        // The neighbour is infected as well, so a swing that resolved on the wrong guest would
        // show as a cure there.
        var (struck, neighbour) = (Lodging.HouseMeme(infection: 1), Lodging.HouseMeme(infection: 1));
        game.Visit(struck);
        game.Click("Успокоить");
        game.Advance(leaveAfter);
        game.Visit(neighbour);
        game.Advance(WholeSwing);
        Assert.Equal((false, true, 3), (struck.isInfected, neighbour.isInfected, Chaos));

        game.Click("Успокоить");
        game.Advance(WholeSwing);
        Assert.Equal((false, 6), (neighbour.isInfected, Chaos));
    }

    [Fact]
    public void After_a_failed_calm_the_guest_is_back_in_the_room_and_a_second_swing_cures()
    {
        // Calming can fail at full chaos but does not have to, so the loop swings until one
        // attempt leaves the guest infected.
        ChaosController.Current.SetMaxChaos();
        var guest = Lodging.HouseMeme();
        // Each round restores the infection and clears the day of the last calm, so that the same
        // guest can be calmed again on the same day.
        do
        {
            (guest.isInfected, guest.entityInfluenceLevel, guest.lastCalmDay) = (true, 2, GuestData.Never);
            game.Visit(guest);
            game.Click("Успокоить");
            game.Advance(1);
        }
        while (!guest.isInfected);
        Assert.True(Room.killPanel.Active);

        // After the failure the wall panel gives way to the room by itself, without a click.
        game.Advance(WholeSwing);
        Assert.True(game.CanClick("Guest") && game.CanClick("Избавиться"));
        game.Click("Успокоить");
        game.Advance(WholeSwing);
        Assert.False(guest.isInfected);
    }

    [Fact]
    public void Without_shells_the_possessed_can_only_be_forgiven_and_then_stand_in_the_room_again()
    {
        Shells = 0;
        var guest = AtTheWall();
        Assert.False(game.CanClick("Выстрелить"));
        game.Click("Простить");
        // Forgiving costs 3 chaos and cures nothing: the influence stays at 3 and the guest
        // remains in the room.
        Assert.Equal((3, 3, true), (Chaos, guest.entityInfluenceLevel, game.CanClick("Guest")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_ends_all_actions_and_the_removal_completes_watched_or_not(bool watches)
    {
        Shells = 2;
        var guest = AtTheWall();
        game.Click("Выстрелить");
        game.Advance(2);
        // While the removal plays, only the ways off the screen can be clicked.
        Assert.Equal(["Back", "Settings"], Sight.Buttons().Select(button => button.Name));

        if (watches)
        {
            // Watched, the removal ends by itself within 4.1 seconds of the shot. In the other
            // case leaving at 2 seconds must complete it at once.
            game.Advance(2.1f);
        }
        else
        {
            game.Click("Settings");
            game.Click("Back");
        }

        Assert.Equal((true, 1, false), (HasLeft(guest), Shells, Room.HasGuest()));
        Assert.True(game.Shows("Комната пуста") && !Room.killPanel.Active);

        var next = AtTheWall();
        // Five seconds outlast a whole removal, so an animation left from the first shot would
        // have reached the next guest by now. That guest must stand idle with the right picture.
        game.Advance(5);
        Assert.Equal((next.GetGuestSprite(), Animator.Idle), (Room.killPanel.killGuestAvatar.Sprite, Room.killPanel.killGuestAvatar.Get<Animator>()?.State));
        Assert.True(Room.killPanel.killGuestAvatar.IsActiveInTree && game.CanClick("Выстрелить"));
    }

    [Fact]
    public void Service_needs_the_commissar_and_the_conscript_is_no_longer_the_screens_guest()
    {
        var guest = Lodging.HouseMeme();
        var service = game.Visit(guest).actionButtonsPanel.militaryServiceButton;
        Assert.False(service.Active);
        // The room screen is reused between visits, so the same button now speaks for the
        // commissar, who cannot be sent to himself.
        game.Visit(Lodging.House(UniqueGuestType.Voenkom));
        Assert.False(service.Active);

        game.Visit(guest);
        var before = Shells;
        game.Click(service);
        // Sending one conscript brings 15 shells and empties the screen.
        Assert.Equal((true, false, before + 15), (HasLeft(guest), Room.HasGuest(), Shells));
    }

    /// <summary>
    /// A guest counts as gone only when no room holds them and the door's list of accepted guests
    /// has dropped them too.
    /// </summary>
    static bool HasLeft(GuestData guest) => Lodging.RoomOf(guest) is null && !GuestController.Current.IsAccepted(guest);

    GuestData AtTheWall()
    {
        // Infection 3 is the stage at which the room offers to get rid of the guest.
        var guest = Lodging.HouseMeme(infection: 3);
        game.Visit(guest);
        game.Click("Избавиться");
        return guest;
    }
}
