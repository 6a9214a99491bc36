using Bunker.Engine.Input;

namespace Bunker.Game.Theme;

/// <summary>Gives labels and buttons their words and their deeds. Words given here follow the language by themselves.</summary>
public static class Wording
{
    extension(Label label)
    {
        public Label Saying(Func<string?> words) => label.With(it => it.Show(words));

        public Label Saying(Phrase phrase) => label.Saying(() => phrase.Text);

        /// <summary>Shows a text that a record keeps, whichever language it was made in.</summary>
        public Label Quoting(string? stored) => label.Saying(() => TextManager.Current.Translate(stored));

        public Label Centred() => label.With(it => it.TextAnchor = Anchor.Centre);

        /// <summary>For words that lie straight on a picture.</summary>
        public Label Outlined() => label.With(it => it.Outline = Palette.Ink);
    }

    extension(Button button)
    {
        public Button Saying(Func<string?> words) => button.With(it => it.Label.Saying(words));

        public Button Saying(Phrase phrase) => button.With(it => it.Label.Saying(phrase));

        public Button OnEscape() => button.With(it => it.Shortcut = Key.Escape);

        /// <summary>Plays the sound, then acts. Subscribe to <c>Clicked</c> for a silent button.</summary>
        public void OnClick(Action action, SoundType sound = SoundType.ButtonClick) => button.Clicked += () =>
        {
            Sfx.Play(sound);
            action();
        };
    }
}
