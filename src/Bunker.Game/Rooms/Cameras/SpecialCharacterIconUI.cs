using Bunker.Core.Guests;
using Bunker.Core.Visitors.Characters;
using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;

namespace Bunker.Game.Rooms.Cameras;

/// <summary>One special character. Each starts to sway at a moment of their own, so that the four are out of step.</summary>
public sealed class SpecialCharacterIconUI : View
{
    const float MaxDelay = 2;

    public required Button button;
    public required Image portrait;
    public required Animator characterAnimator;

    SpecialCharacterType characterType;

    // A moment of the icon's own, drawn apart from the rules' dice, which opening the cameras must not move.
    RandomSequence stagger = new(0);

    public event Action<SpecialCharacterType>? OnClicked;

    public static string GetCharacterNameByType(SpecialCharacterType type) => TextManager.Current.GetSpecialCharacterName(type);

    public SpecialCharacterType GetCharacterType() => characterType;

    public Sprite GetCharacterSprite() => SpecialCharacterData.Of(characterType).Picture;

    public string GetCharacterName() => GetCharacterNameByType(characterType);

    public void SetCharacterType(SpecialCharacterType type)
    {
        characterType = type;
        stagger = new RandomSequence((int)type);
        portrait.Sprite = GetCharacterSprite();
        button.Named($"{type}").Saying(GetCharacterName);
    }

    protected override void OnWake() => button.Clicked += () =>
    {
        Log.Info($"SpecialCharacterIconUI: Кнопка нажата для персонажа {characterType}");
        OnClicked?.Invoke(characterType);
    };

    protected override void OnEnabled()
    {
        var delay = stagger.Range(0, MaxDelay);
        characterAnimator.Enabled = false;
        After(Wait.Seconds(delay), () =>
        {
            characterAnimator.Enabled = true;
            Log.Info($"SpecialCharacterIconUI: Анимация запущена для {characterType} с задержкой {delay:F2}s");
        });
    }
}
