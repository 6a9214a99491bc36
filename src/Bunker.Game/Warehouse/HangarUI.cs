using Bunker.Core.Saving;
using Bunker.Core.Stocks;

namespace Bunker.Game.Warehouse;

/// <summary>The hangar tab, where the bomb and the rocket are built for the endings that need them.</summary>
public sealed class HangarUI : View
{
    public required HangarBay bombBay;
    public required HangarBay rocketBay;

    /// <summary>Stands on the layer of the modal windows, outside the hangar.</summary>
    public required Widget successPanel;
    public required Image successImage;
    public required Label successText;
    public required Button successCloseButton;

    public void ForceUpdateUI()
    {
        bombBay.Refresh();
        rocketBay.Refresh();
    }

    protected override void OnSetUp()
    {
        bombBay.buildButton.OnClick(() => Build(bombBay), SoundType.BuildSuccess);
        rocketBay.buildButton.OnClick(() => Build(rocketBay), SoundType.BuildSuccess);
        successCloseButton.OnClick(() => successPanel.Active = false);
        Listen(SpecialItemsController.OnSpecialItemChanged, (_, _) => ForceUpdateUI());
        Listen(SaveController.OnGameLoaded, ForceUpdateUI);
        ForceUpdateUI();
    }

    void Build(HangarBay bay)
    {
        Log.Info(bay.project.LogLine);
        bay.project.MarkBuilt();
        bay.Refresh();
        successImage.Sprite = bay.picture.Sprite;
        successText.Saying(() => bay.project.Text("SuccessText"));
        successPanel.Active = true;
    }
}
