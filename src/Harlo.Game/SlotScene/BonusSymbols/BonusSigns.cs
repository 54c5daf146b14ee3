using Harlo.Platform.Core;

namespace Harlo.Game.SlotScene.BonusSymbols;

/// <summary>What a machine's bonuses share to tell that one is on, and that it is over.</summary>
/// <param name="SpecialDownBarObj">The bar that lies over the stake's controls during a bonus.</param>
/// <param name="SplashBlinkCommon">The blink that greets the player back at the reels.</param>
public sealed record BonusSigns(SceneObject SpecialDownBarObj, SceneObject SplashBlinkCommon);
