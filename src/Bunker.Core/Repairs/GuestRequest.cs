/*
 * Carries one repair request as a mutable value, so a copy read from a guest changes apart from it
 * until assigned back.
 */
namespace Bunker.Core.Repairs;

/// <summary>A resident's repair request. The default value is no request.</summary>
public record struct GuestRequest(
    MiniGameType miniGameType, string requestText, string requestDescription, int coinsReward, int chaosReduction)
{
    public static GuestRequest CreateRequest(
        MiniGameType miniGameType, string requestText, string requestDescription, int coinsReward, int chaosReduction) =>
        new(miniGameType, requestText, requestDescription, coinsReward, chaosReduction);

    /// <summary>
    /// The default value has a null text and a cleared one an empty text; both fail here.
    /// </summary>
    public readonly bool HasActiveRequest() => miniGameType != MiniGameType.None && !string.IsNullOrEmpty(requestText);

    public void ClearRequest() => this = new(MiniGameType.None, "", "", 0, 0);
}
