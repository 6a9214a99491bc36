/*
 * Creates the visitors' stories and finds them by guest type. The constructor registers the
 * special stories first and then fills each remaining type with a plain VisitorStory. Callers
 * reach a story through a named property, the indexer or Of, and Resolve passes an answer on to
 * the guest's story. Write and Read carry the stories' state to and from the saved game, section
 * by section.
 */
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Fund;
using Bunker.Core.Visitors.Loan;
using Bunker.Core.Visitors.Military;
using Bunker.Core.Visitors.Trade;

namespace Bunker.Core.Visitors.Stories;

/// <summary>Every visitor's story, by his type.</summary>
sealed class VisitorStories
{
    readonly Dictionary<UniqueGuestType, VisitorStory> byType = [];

    public VisitorStories(Reception reception)
    {
        Antagonist = Add(new AntagonistVisits(reception));
        Fund = Add(new FundVisits(reception));
        Pacan = Add(new PacanStory(reception));
        // Registers the instance that PacanStory made for itself. A second FatherStory would have
        // its own state, and the boy's story would not see his visits.
        Father = Add(Pacan.Father);
        Gypsies = Add(new GypsyStory(reception));
        Hamster = Add(new HamsterStory(reception));
        Bloggers = Add(new BloggerStory(reception));
        Cannibals = Add(new CannibalStory(reception));
        Trader = Add(new TraderVisits(reception));
        AI = Add(new AIStory(reception));
        Drummel = Add(new DrummelStory(reception));
        Stalker = Add(new StalkerStory(reception));
        // Shares the bloggers' own instance, as with the father above.
        Add(Bloggers.Pelnik);
        Add(new CollectorVisits(reception));
        Add(new CommissarVisits(reception));
        Add(new RefugeeStory(reception));
        Add(new ParentsStory(reception));
        Add(new BabkaStory(reception));
        Add(new MessengerStory(reception));
        // Must come last: TryAdd skips types that already have a story, whereas Add would throw if
        // a plain one had taken the place first.
        foreach (var type in Enum.GetValues<UniqueGuestType>())
            byType.TryAdd(type, new VisitorStory(type, reception));
    }

    public AntagonistVisits Antagonist { get; }

    public FundVisits Fund { get; }

    public PacanStory Pacan { get; }

    public FatherStory Father { get; }

    public GypsyStory Gypsies { get; }

    public HamsterStory Hamster { get; }

    public BloggerStory Bloggers { get; }

    public CannibalStory Cannibals { get; }

    public TraderVisits Trader { get; }

    public AIStory AI { get; }

    public DrummelStory Drummel { get; }

    public StalkerStory Stalker { get; }

    /// <summary>
    /// Works for each declared type, since the constructor fills them all; a value outside the enum
    /// throws.
    /// </summary>
    public VisitorStory this[UniqueGuestType type] => byType[type];

    /// <summary>
    /// Gives null for no guest or an unknown type, where the indexer would throw.
    /// </summary>
    public VisitorStory? Of(GuestData? guest) => guest is null ? null : byType.GetValueOrDefault(guest.uniqueGuestType);

    public void Resolve(GuestData guest, bool accepted)
    {
        Of(guest)?.Resolve(guest, accepted);
        // The game is marked for saving even when no story was found for the guest.
        SaveController.Current.MarkForSave();
    }

    /// <summary>
    /// The father has no section of his own, as his state travels inside the boy's. Antagonist and
    /// Fund are not handled by this pair of methods.
    /// </summary>
    public void Write(SaveGameData save)
    {
        save.trader = Trader.GetSaveData();
        save.pacanQuest = Pacan.GetPacanSaveData();
        save.hamster = Hamster.GetHamsterSaveData();
        save.gypsies = Gypsies.GetGypsySaveData();
        save.cannibals = Cannibals.GetCannibalSaveData();
        save.drummel = Drummel.GetDrummelSaveData();
        save.ai = AI.GetAISaveData();
        save.stalker = Stalker.GetStalkerSaveData();
        save.pelnikDrusaly = Bloggers.GetPelnikDrusalySaveData();
    }

    /// <summary>
    /// Each section written above needs its counterpart here, or that story would keep its present
    /// state after a load.
    /// </summary>
    public void Read(SaveGameData save)
    {
        Trader.ApplySaveData(save.trader);
        Pacan.ApplyPacanSaveData(save.pacanQuest);
        Hamster.ApplyHamsterSaveData(save.hamster);
        Gypsies.ApplyGypsySaveData(save.gypsies);
        Cannibals.ApplyCannibalSaveData(save.cannibals);
        Drummel.ApplyDrummelSaveData(save.drummel);
        AI.ApplyAISaveData(save.ai);
        Stalker.ApplyStalkerSaveData(save.stalker);
        Bloggers.ApplyPelnikDrusalySaveData(save.pelnikDrusaly);
    }

    T Add<T>(T story) where T : VisitorStory
    {
        // Throws if the type already has a story, so two special stories cannot claim the same
        // visitor.
        byType.Add(story.Type, story);
        return story;
    }
}
