/*
 * Checks how an infection is caught, what infected residents do at night, and what shooting or
 * expelling them leaves behind. Where a night would depend on dice, the test sets the chances to 0
 * or 1, and it reads the outcome from the controllers for guests, rooms, items and chaos.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;

namespace Bunker.Core.Tests.Chaos;

public sealed class InfectionTests : IDisposable
{
    readonly TestBunker bunker = new();

    static InfectionController Infection => InfectionController.Current;

    public void Dispose() => bunker.Dispose();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void An_infection_is_caught_once_and_adds_a_need_from_the_second_level(int level, int needs)
    {
        var guest = Residents.Meme();

        // The second call must change nothing, though it asks for a higher level. At level 2 the
        // guest gains one requested food and one matching entry in satisfiedNeeds, and the two
        // lists must stay equally long.
        Infection.InfectGuest(guest, level);
        Infection.InfectGuest(guest, 3);

        Assert.Equal((level, needs, needs), (guest.entityInfluenceLevel, guest.requestedFoods.Count, guest.satisfiedNeeds.Count));
    }

    [Fact]
    public void Those_infected_tonight_are_quiet_carriers()
    {
        // Infecting is made certain, with at least two victims, and killing is ruled out, so the
        // three others all survive and can be compared. Those infected start at level 1, below
        // their carrier.
        var settings = Infection.Settings;
        (settings.level2InfectChance, settings.level2InfectCountMin, settings.level2KillChance) = (1, 2, 0);
        Residents.HouseInfected(2);
        var others = Enumerable.Range(0, 3).Select(_ => Residents.House(Residents.Meme())).ToList();

        Infection.ProcessAllInfectedGuests();

        Assert.Equal([0, 1, 1], others.Select(guest => guest.entityInfluenceLevel).Order());
        Assert.Equal(4, ChaosController.Current.CurrentChaosLevel);
    }

    [Fact]
    public void A_resident_killed_earlier_in_the_night_does_not_act()
    {
        Infection.Settings.level3KillChance = 1;
        // Each of the two would be certain to kill, but the first acts first and removes the
        // second before its turn. One resident and the victim's empty room remain.
        var killer = Residents.HouseInfected(3);
        Residents.HouseInfected(3);

        Infection.ProcessAllInfectedGuests();

        Assert.Equal([killer], GuestController.Current.GetAcceptedGuests());
        Assert.Single(RoomController.Current.GetFreeRooms());
        Assert.Equal(10 + 6, ChaosController.Current.CurrentChaosLevel);
    }

    [Theory]
    [InlineData(2, 1, false)]
    [InlineData(3, 0, false)]
    [InlineData(3, 1, true)]
    public void Shooting_takes_the_last_level_and_a_shell(int level, int shells, bool shot)
    {
        var guest = Residents.HouseInfected(level);
        SpecialItemsController.Current.AddSpecialItem(SpecialItemType.Shells, shells);

        Assert.Equal(shot, Infection.ShootLevel3Guest(guest));
        // A-01 is the room that the first resident gets, so it is empty after a shot and still
        // occupied after a refusal, which must not use up the shell either.
        Assert.Equal(!shot, RoomGuestManager.Current.IsRoomOccupied("A-01"));
        Assert.Equal(shot ? 0 : shells, SpecialItemsController.Current.GetAmount(SpecialItemType.Shells));
    }

    [Fact]
    public void A_visitor_is_expelled_only_when_infected_even_one_who_never_passed_the_door()
    {
        var lodger = new QuestCharacterGuest();
        // Goes straight to the room controller, so the lodger has a room without having been
        // accepted by GuestController.
        RoomController.Current.CheckInGuest(lodger);
        Assert.False(Infection.TryExpelRegularMeme(lodger) || Infection.TryExpelInfectedGuest(lodger));

        lodger.MarkInfected(1);

        Assert.True(Infection.TryExpelInfectedGuest(lodger));
        Assert.Empty(RoomGuestManager.Current.GetAllRoomGuests());
    }
}
