/*
 * Shows each stock as a short amount, coloured and hidden according to whether any is left.
 * UpdateUI goes through all the stocks and the change signal brings a single one, and both end in
 * UpdateCounter. A type without a label is passed over silently.
 */
using Bunker.Core.Stocks;
using SkiaSharp;

namespace Bunker.Game.Hub;

/// <summary>The header's counters of the kitchen's stocks. Each label sits in a widget with its icon.</summary>
public sealed class ResourceUI : BaseUI
{
    public required IReadOnlyDictionary<ResourceType, Label> resourceTexts;
    public bool showOnlyPositive = true;
    public SKColor enoughResourceColor = Palette.Text;
    public SKColor notEnoughResourceColor = Palette.AlarmText;

    public void UpdateAllResources() => UpdateUI();

    /// <summary>
    /// Acts on the label's parent, so that the icon disappears along with the number.
    /// </summary>
    public void ShowResource(ResourceType type, bool show) => resourceTexts.GetValueOrDefault(type)?.Parent?.Active = show;

    public void SetResourceColor(ResourceType type, SKColor colour) => resourceTexts.GetValueOrDefault(type)?.Colour = colour;

    protected override void SubscribeToEvents() => Listen(ResourceController.OnResourceChanged, UpdateCounter);

    protected override void UpdateUI()
    {
        foreach (var (type, amount) in ResourceController.Current.GetAllResources())
            UpdateCounter(type, amount);
    }

    void UpdateCounter(ResourceType type, int amount)
    {
        resourceTexts.GetValueOrDefault(type)?.Text = ShortAmount.Of(amount);
        // While showOnlyPositive is set, a stock of 0 takes the alarm colour but is hidden at
        // once, so that colour is seen only with the flag off.
        SetResourceColor(type, amount > 0 ? enoughResourceColor : notEnoughResourceColor);
        ShowResource(type, amount > 0 || !showOnlyPositive);
    }
}
