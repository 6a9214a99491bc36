namespace Bunker.Game.Menu;

/// <summary>The menu's buttons that lead out of the game. One with no web address is hidden, and so is a caption with nothing under it.</summary>
public sealed class MenuLinks : View
{
    public required Button telegramButton;
    public required Button youtubeButton;
    public required Button ferrowReference;
    public required Button quillanReference;
    public required Button bastelReference;
    public required Label ourProjectsText;
    public required Label advertisementText;

    string telegramUrl = "", youtubeUrl = "", ferrowUrl = "", quillanUrl = "", bastelUrl = "";

    (Button Button, Func<string> Url)[] Links =>
    [
        (telegramButton, () => telegramUrl),
        (youtubeButton, () => youtubeUrl),
        (ferrowReference, () => ferrowUrl),
        (quillanReference, () => quillanUrl),
        (bastelReference, () => bastelUrl),
    ];

    /// <summary>Opens an http or https address in the system's browser, and does nothing for anything else.</summary>
    public static void OpenURL(string? url)
    {
        if (WebAddress(url) is { } address)
            Runtime.Host.OpenLink(address);
    }

    public void SetChannelUrls(string telegram, string youtube)
    {
        (telegramUrl, youtubeUrl) = (telegram, youtube);
        HideWhatLeadsNowhere();
    }

    public void SetProjectUrls(string ferrow, string quillan, string bastel)
    {
        (ferrowUrl, quillanUrl, bastelUrl) = (ferrow, quillan, bastel);
        HideWhatLeadsNowhere();
    }

    protected override void OnWake()
    {
        foreach (var (button, url) in Links)
            button.Clicked += () => OpenURL(url());
        HideWhatLeadsNowhere();
    }

    static Uri? WebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    void HideWhatLeadsNowhere()
    {
        foreach (var (button, url) in Links)
            button.Active = WebAddress(url()) is not null;
        ourProjectsText.Active = advertisementText.Active = ferrowReference.Active || quillanReference.Active || bastelReference.Active;
    }
}
