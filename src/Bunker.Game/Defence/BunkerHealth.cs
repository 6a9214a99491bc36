using Bunker.Engine.Input;
using SkiaSharp;

namespace Bunker.Game.Defence;

/// <summary>The bunker's hit points, with the bar that trails them and the overlay that flashes at a hit.</summary>
public sealed class BunkerHealth : Component
{
    public const string Tag = "Bunker";

    const float CriticalHealth = 30;

    /// <summary>Raised by every hit that leaves no health.</summary>
    public static readonly Signal OnHealthDepleted = new();

    static readonly SKColor Lost = 0xff808080;
    static readonly SKColor Gained = 0xffffeb04;

    public required Bar _frontHealthBar;
    public required Bar _backHealthBar;
    public required Widget _overlay;
    public required float _duration;
    public required float _fadeSpeed;
    public float _maxHealth = 100;

    /// <summary>The seconds in which the trailing layer of the bar catches up.</summary>
    public float _chipSpeed = 2;

    float _lerpTimer;
    float _durationTimer;

    public float MaxHealth => _maxHealth;

    public float Health { get; private set => field = Math.Clamp(value, 0, MaxHealth); }

    public void TakeDamage(float damage)
    {
        (_lerpTimer, _durationTimer, _overlay.Opacity) = (0, 0, 1);
        Health -= damage;
        Sfx.Play(SoundType.PlayerDamage);
        if (Health <= 0)
            OnHealthDepleted.Raise();
    }

    public void RestoreHealth(float healAmount) => (_lerpTimer, Health) = (0, Health + healAmount);

    /// <summary>One layer of the bar jumps to the health, and the other catches up with it.</summary>
    public void UpdateHealthUI()
    {
        var (share, front, back) = (Health / MaxHealth, _frontHealthBar.Value, _backHealthBar.Value);
        _lerpTimer += GameClock.Delta;
        var caughtUp = Math.Min(1, _lerpTimer / _chipSpeed);
        if (front < share)
            Show(float.Lerp(front, share, caughtUp), share, Gained);
        else if (back > share)
            Show(share, float.Lerp(back, share, caughtUp * caughtUp), Lost);
    }

    protected override void OnWake()
    {
        (Health, _overlay.Opacity) = (MaxHealth, 0);
        Show(1, 1, Lost);
    }

    protected override void OnUpdate()
    {
        UpdateHealthUI();
        if (Controls.WasPressed(Key.K))
            TakeDamage(10);
        if (Health < CriticalHealth || _overlay.Opacity <= 0)
            return;

        // The hold runs at double speed, so it lasts half of the duration.
        _durationTimer += 2 * GameClock.Delta;
        if (_durationTimer > _duration)
            _overlay.Opacity -= GameClock.Delta * _fadeSpeed;
    }

    void Show(float front, float back, SKColor backColour)
    {
        (_frontHealthBar.Value, _backHealthBar.Value) = (front, back);
        _backHealthBar.Filling = _backHealthBar.Filling with { Fill = backColour };
    }
}
