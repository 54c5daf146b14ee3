using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Kit;

/// <summary>The kit's own lobby: the balance, the coin packs, the options and the way to its machine.</summary>
public sealed class SceneLobby : Component
{
    public required Label textGold { get; init; }
    public required KXSetting Settings { get; init; }
    public required UISGShop Shop { get; init; }
    public required UISGOption Options { get; init; }
    public required UISGMessage Message { get; init; }

    public void OnButtonShop()
    {
        Click();
        Shop.Show();
    }

    public void OnButtonOption()
    {
        Click();
        Options.Show();
    }

    public void OnButtonSelected()
    {
        Click();
        Game.Scenes.Load(SceneNames.KitMachine);
    }

    public void OnButtonUser() => Click();

    public void OnButtonPlay() => Click();

    public void OnButtonGet() => Click();

    public void MessageQuitResult(int answer)
    {
        if (answer == UISGMessage.Accepted) Game.Quit();
    }

    // An open dialog takes the back key for itself, so the question is added to what it does with it.
    protected override void Awake()
    {
        Shop.Object.OnBack += AskToQuit;
        Options.Object.OnBack += AskToQuit;
    }

    protected override void Start() => Settings.Gold.AddUIText(textGold);

    protected override void Update()
    {
        if (Game.Input.BackPressed) AskToQuit();
    }

    void AskToQuit() => Message.AskToQuit(MessageQuitResult);

    void Click() => Game.SoundPlay(Clip.Click);
}
