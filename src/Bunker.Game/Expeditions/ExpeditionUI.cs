/*
 * Turns an expedition's result into a screen: a story of up to three paragraphs, and lists of
 * found resources, special items and missing guests. A result arrives through ShowResults, from
 * the completion signal or a caller, or is taken from the controller when none is cached yet. All
 * these ways meet in UpdateUI, which redraws the whole report from cachedResult. The doubling
 * button goes through a rewarded advert and comes back to ShowResults with the doubled result.
 */
using Bunker.Core.Expeditions;
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Game.Ads;
using static Bunker.Game.Expeditions.ExpeditionLayout;

namespace Bunker.Game.Expeditions;

/// <summary>The report on the day's expedition: its story, its haul and its losses.</summary>
public sealed class ExpeditionUI : BaseUI, IExpeditionScreen
{
    public required Widget foundResources;
    public required Widget missingMemes;
    public required Widget specialItems;
    public required Label descText;
    public required Button doubleButton;

    // The story is told anew at each showing, so it must not move the rules' dice.
    readonly RandomSequence storyteller = Dice.Apart();

    /// <summary>
    /// Null until a result has been shown; UpdateUI then takes the controller's last result and
    /// keeps it for later redraws.
    /// </summary>
    ExpeditionResult? cachedResult;

    public void ShowResults(ExpeditionResult result)
    {
        cachedResult = result;
        UpdateUI();
    }

    public void OpenResults(ExpeditionResult result)
    {
        ShowResults(result);
        OpenPanel(this);
    }

    public void OnDoubleClicked() => AdsController.Current.ShowRewarded(DoubleExpeditionRewards);

    protected override void InitializeUI() => doubleButton.Clicked += OnDoubleClicked;

    protected override void SubscribeToEvents() => Listen(ExpeditionController.OnExpeditionCompleted, ShowResults);

    protected override void UpdateUI()
    {
        var result = cachedResult ??= ExpeditionController.Current.LastResult;
        var missing = Named(result.missingMemes);
        // Only the first named guest enters the story. With none, null goes in and the paragraph
        // about losses is left out.
        descText.Text = Story(missing.FirstOrDefault()?.guestName);
        Fill(foundResources, result.foundResources.Select(it => Find(it.Key, it.Value)));
        Fill(specialItems, result.specialItems.Select(it => Find(ItemCode.Of(it.Key), it.Value)));
        Fill(missingMemes, missing.Select(meme => Entry(meme.guestSprite, $"• {TextManager.Current.Translate(meme.guestName)}")));
    }

    static List<GuestData> Named(List<GuestData> memes)
    {
        // Both the story and the list translate the name, so guests without one are dropped first.
        // Two guests with one unnamed give one entry and the first warning; if both are unnamed,
        // both warnings are logged and the list is empty.
        var named = memes.FindAll(meme => !string.IsNullOrEmpty(meme.guestName));
        if (named.Count < memes.Count)
            Log.Warning("ExpeditionUI: Пропускаем мема с null или пустым именем");
        if (named.Count == 0 && memes.Count > 0)
            Log.Warning("ExpeditionUI: Нет валидных пропавших мемов для отображения в описании");
        return named;
    }

    static Widget Find(ResourceType code, int amount) => Entry(ResourceIconProvider.Current.Get(code), $"• {ItemNames.Of(code)}:", amount);

    static void Fill(Widget list, IEnumerable<Widget> entries)
    {
        // The old entries must go first, or each redraw would add to them. An empty sequence
        // yields the single Nothing() entry.
        list.DestroyChildren();
        foreach (var entry in entries.DefaultIfEmpty(Nothing()))
            list.Add(entry);
    }

    string Story(string? lostName)
    {
        var texts = TextManager.Current;
        // Null when the array is missing or empty; OfType below then skips that paragraph, so no
        // blank gap is left in the story.
        string? Line(string array) => texts.GetExpeditionTextArray(array) is { Length: > 0 } lines ? storyteller.Pick(lines) : null;

        string?[] paragraphs =
        [
            Line("expeditionLocations"),
            Line("expeditionEvents"),
            lostName is not null && Line("expeditionLosses") is { } loss ? TextFormat.Fill(loss, texts.Translate(lostName)) : null,
        ];
        return string.Join("\n\n", paragraphs.OfType<string>());
    }

    void DoubleExpeditionRewards()
    {
        Log.Warning("ExpeditionUI: Удваиваем награды экспедиции!");
        var expeditions = ExpeditionController.Current;
        expeditions.DoubleLastResult();
        // LastResult is read again after the doubling, so the cache is right even if the
        // controller has put a new object there.
        ShowResults(expeditions.LastResult);
        Log.Warning($"ExpeditionUI: Награды удвоены! Монеты: {expeditions.LastResult.foundCoins}");
    }
}
