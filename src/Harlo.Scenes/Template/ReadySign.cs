using Harlo.Game.Common;
using Harlo.Game.Template;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Scenes.Template;

/// <summary>Keeps the sign of a machine at rest from inviting a spin that the balance does not cover.</summary>
sealed class ReadySign(TemplateSlots machine) : Component
{
    public const string Invitation = "» PRESS SPIN «";

    protected override void Update() => Object.Get<Label>()?.Text = Game.Wallet.CanAfford(machine.TotalBet) ? Invitation : "BET TOO HIGH";
}
