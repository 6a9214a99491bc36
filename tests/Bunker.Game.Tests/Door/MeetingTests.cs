/*
 * Checks the meeting at the door: what an answer needs, when it takes effect, how text fits and
 * when a guest counts as arrived. Guests come from Doorstep or straight into GuestQueueManager,
 * and the tests answer them through the buttons on screen. Accepting a guest who has a reply only
 * brings up the reply; the guest moves in when the button for the next one is clicked.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using Bunker.Engine.Ui;
using Bunker.Game.Door;
using SkiaSharp;
using static Bunker.Game.Door.Conversations.Answer;

namespace Bunker.Game.Tests.Door;

public sealed class MeetingTests
{
    [Fact]
    public void Without_a_free_room_the_guest_waits_until_one_is_added()
    {
        using var game = GameDriver.NewRun();
        var guest = game.Meet("BabkaSraka");
        // Fills the free rooms with blank guests, so that the next acceptance finds no place.
        while (RoomController.Current.HasFreeRooms())
            RoomController.Current.CheckInGuest(new());

        game.Click(AcceptName);
        Assert.True(game.Shows("[нет свободных мест]"));
        Assert.False(game.CanClick(NextName));

        game.Click("Back");
        RoomController.Current.AddRoomForced();
        game.OpenDoor();
        Assert.False(game.Shows("[нет свободных мест]"));
        game.Click(AcceptName);
        // The reply is still being read, so the guest has not moved in yet.
        Assert.False(GuestController.Current.IsAccepted(guest));
        game.Click(NextName);
        Assert.True(GuestController.Current.IsAccepted(guest));
        Assert.True(game.Shows("Сегодня гостей больше нет"));
    }

    [Fact]
    public void A_shortage_is_named_for_a_while_and_never_outlasts_the_visit_to_the_door()
    {
        const string Shortage = "Не хватает Ягоды";
        using var game = GameDriver.NewRun();
        game.Meet("Drummel");
        // Someone has to stand behind Drummel for the last part, where the shortage must not
        // follow on to the next guest.
        Doorstep.Queue("Meme");
        SpecialItemsController.Current.RemoveSpecialItem(SpecialItemType.Berries, 1);

        game.Click(AcceptName);
        game.Advance(2.2f);
        // This click starts the notice's time again. It is still up 1.8 seconds later, 4 seconds
        // after the first click, and gone after one second more.
        game.Click(AcceptName);
        game.Advance(1.8f);
        Assert.True(game.Shows(Shortage));
        game.Advance(1);
        Assert.False(game.Shows(Shortage));

        game.Click(AcceptName);
        game.Click("Back");
        game.OpenDoor();
        Assert.False(game.Shows(Shortage));

        game.Click(AcceptName);
        game.Click(RejectName);
        game.Click(NextName);
        Assert.False(game.Shows(Shortage));
    }

    [Fact]
    public void The_answers_come_back_after_a_special_character_has_spoken()
    {
        using var game = GameDriver.NewRun();
        game.Meet("Meme");
        // Gives the door somebody to offer answers for once Meme has been turned away.
        Doorstep.Queue("Refugees");

        game.Find<MeetingUI>().ShowLizkaMeeting();
        game.Step();
        Assert.True(game.Shows("Лизка"));
        Assert.False(game.CanClick(AcceptName));

        GuestController.Current.RejectGuest();
        game.Step();
        Assert.True(game.CanClick(AcceptName) && game.CanClick(RejectName));
    }

    [Theory]
    [InlineData(GameLanguage.Russian)]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Spanish)]
    public void Whichever_riddle_or_line_is_drawn_it_fits_the_box(GameLanguage language)
    {
        using var game = GameDriver.NewRun(language: language);
        game.OpenDoor();
        // Riddles are drawn at random, so 200 draws with the repeats dropped stand in for the
        // whole set.
        var riddlers = Enumerable.Range(0, 200).Select(_ => BrodekGuest.Create(isRiddles: true))
            .DistinctBy(guest => guest.CurrentRiddle!.riddleText).ToList();
        riddlers.ForEach(guest => guest.uniqueGuestType = UniqueGuestType.Brodek);
        // Puts each additional line of the cast into a greeting, so that it is laid out in the
        // same box as the riddles.
        var talkers = VisitorCast.All.SelectMany(TextManager.Current.GetUniqueGuestAdditionalMessages)
            .Select(line => new GuestData { greetingMessage = line });

        foreach (var guest in talkers.Concat(riddlers))
        {
            // The door is already open, so replacing the queue and stepping one frame puts this
            // guest on show.
            GuestQueueManager.Current.RestoreQueue([guest]);
            game.Step();
            Assert.DoesNotContain(Sight.Labels(), label => label.Overflows);
        }
    }

    [Fact]
    public void A_greeting_far_longer_than_its_box_leaves_the_answers_clear()
    {
        using var game = GameDriver.NewRun();
        game.OpenDoor();
        var first = game.Find<DialogueUI>().answerButtons[0].Root;
        var plain = Below(first, "Пустите.");
        // Twenty characters repeated 16,500 times make 330,000. The pixels around the answers must
        // match those under a short greeting, since any overflow would change them.
        Assert.True(plain.SequenceEqual(Below(first, string.Concat(Enumerable.Repeat("Пустите, ради бога. ", 16_500)))), "Text was drawn among the answers.");
        Assert.True(game.CanClick(AcceptName));

        // The screen from the gap above the first answer down to its bottom, across the answers, once the guest has come.
        byte[] Below(Widget answer, string greeting)
        {
            GuestQueueManager.Current.RestoreQueue([new GuestData { greetingMessage = greeting }]);
            game.Advance(2);
            using var screen = Screen.Capture(1920, 1080);
            using var part = screen.Subset(SKRectI.Round(new SKRect(answer.Bounds.Left, answer.Bounds.Top - 16, answer.Bounds.Right, 1080)));
            using var pixels = SKBitmap.FromImage(part);
            return pixels.Bytes;
        }
    }

    [Fact]
    public void Each_guest_is_heard_arriving_once()
    {
        using var game = GameDriver.NewRun();
        game.Meet("Fond");
        Doorstep.Queue("Meme");
        Assert.Equal(1, Arrivals());

        game.Click(AcceptName);
        // The reply belongs to the same visit and must not announce the guest again.
        Assert.Equal(1, Arrivals());
        game.Click(NextName);
        Assert.Equal(2, Arrivals());

        // Arrivals are counted by the line logged for each, so the count depends on that line's
        // wording.
        int Arrivals() => game.Host.Warnings.Count(line => line.Contains("HandleGuestArrived"));
    }

    [Fact]
    public void A_reply_left_unheard_does_not_wait_for_the_next_day()
    {
        using var game = GameDriver.NewRun();
        game.Meet("Gypsies");
        game.Click(AcceptName);
        game.Click("Back");

        TimeController.Current.AdvanceToNextDay();
        game.OpenDoor();

        // The new day opens with the current guest's own greeting, not with the reply left over
        // from the day before.
        Assert.True(game.Shows(GuestController.Current.GetCurrentGuest()!.greetingMessage));
        Assert.True(game.CanClick(AcceptName));
    }
}
