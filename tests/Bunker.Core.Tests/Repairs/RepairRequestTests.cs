/*
 * Checks when residents ask for repairs and which mini-game they name. The constructor makes
 * requests certain and gives the catalogue an entry for every mini-game, so the outcome depends
 * only on the rules for days and guests.
 */
using Bunker.Core.Repairs;
using Bunker.Core.Texts;

namespace Bunker.Core.Tests.Repairs;

public sealed class RepairRequestTests : IDisposable
{
    readonly TestBunker bunker = new();

    public RepairRequestTests()
    {
        MiniGameController.Current.requestChance = 1;
        Assert.IsType<GameTextsData>(TextManager.Current.GameTextsData).guestRequest = new()
        {
            requests = [.. Enum.GetNames<MiniGameType>().Select(game => new GuestRequestEntry { gameType = game, requestTitle = game })],
        };
    }

    public void Dispose() => bunker.Dispose();

    [Fact]
    public void A_request_lasts_one_day_and_the_next_cannot_follow_at_once()
    {
        var guest = Residents.House(Residents.Meme());
        List<MiniGameType> asked = [];

        for (var day = 0; day < 40; day++)
        {
            Residents.PassFedDays(1);
            // Requests alternate: the first day turned brings one, the second clears it and brings
            // none, the third brings another.
            Assert.Equal(day % 2 == 0, guest.currentRequest.HasActiveRequest());
            asked.Add(guest.currentRequest.miniGameType);
        }

        Assert.Equal([MiniGameType.VirusRemoval], Enum.GetValues<MiniGameType>().Except(asked));
    }

    [Fact]
    public void The_same_guest_on_the_same_day_breaks_the_same_thing()
    {
        // Twenty separate guests with the same name and kind are asked on one day, so a fresh
        // random draw for each would give differing requests.
        var requests = Enumerable.Range(0, 20).Select(_ => MiniGameController.Current.GenerateRandomRequest(Residents.Meme()));

        Assert.True(Assert.Single(requests.Distinct()).HasActiveRequest());
    }
}
