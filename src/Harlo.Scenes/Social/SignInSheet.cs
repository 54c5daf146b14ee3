using Harlo.Game.Social;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Social;

/// <summary>The built-in social network's sheet, over every scene: it asks for a display name and nothing else.</summary>
sealed class SignInSheet(GameContext game) : ISocialPrompts
{
    public void Tell(string text) => Notices.Show(game, text);

    public void AskName(string suggestion, Action<string?> answer) => new ObjectTemplate("Sign-in sheet", holder =>
    {
        var dialog = holder.Dialog("Sign in", "SIGN IN", 660, 400, Palette.Blue.Darker(0.45f));
        var body = dialog.Body;
        body.Picture(ImageUtils.Guest, -230, -85, 130).Animated(Motions.Bob(4));
        body.Text(
            "This account is <color=yellow>local</color>: it lives on this computer and needs no password. "
            + "The other profiles that sign in here are your friends.",
            Lettering.Body(21).Left, 70, -85, 440, 130);
        body.Text("DISPLAY NAME", Lettering.Caption(16).Left, 0, 2, 550);
        var name = body.TextField("Display name", "Type your name", 0, 46, 560);
        name.Suggest(suggestion);
        name.Submitted += Confirm;
        body.Button("CANCEL", Palette.Orange, -150, 134, 240, 64, "Cancel sign-in").Does(() => Close(null));
        var confirm = body.Button("SIGN IN", Palette.Green, 150, 134, 240, 64, "Confirm sign-in").Does(Confirm);
        dialog.ClosesWith(() => Close(null));
        holder.Add(new Typist { Field = name, Confirm = confirm, Abandon = () => Close(null) });
        dialog.Root.Show();

        void Confirm()
        {
            if (Tidied(name) is { Length: > 0 } typed) Close(typed);
        }

        void Close(string? typed)
        {
            if (holder.IsDestroyed) return;
            holder.Destroy();
            answer(typed);
        }
    }).Instantiate(game.Scenes.SystemLayer);

    /// <summary>Without stray blanks, and without the bracket that would begin a colour tag on the boards.</summary>
    static string Tidied(TextField field) => string.Join(' ', field.Text.Split([' ', '<'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Gives the field the keyboard, offers the button only for a name, and cancels when the scene that asked is left.</summary>
    sealed class Typist : Component
    {
        public required TextField Field { get; init; }
        public required Button Confirm { get; init; }
        public required Action Abandon { get; init; }

        protected override void Awake()
        {
            Field.Focus();
            Game.Scenes.SceneLeft += Abandon;
        }

        protected override void Update() => Confirm.Interactable = Field.Text.AsSpan().ContainsAnyExcept(' ', '<');

        protected override void OnDestroy() => Game.Scenes.SceneLeft -= Abandon;
    }
}
