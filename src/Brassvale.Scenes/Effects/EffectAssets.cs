/*
 * Registers the effects and small world views under the template paths by which they are asked
 * for. Each path is paired with a lambda and not with an object, so every call of it yields a new
 * instance with its own state. A path is a plain string that the compiler does not check against
 * its users.
 */
namespace Brassvale.Scenes;

internal static class EffectAssets
{
    public static void Register()
    {
        Templates.Register("Prefabs/CashFx", () => new CashFx());
        Templates.Register("Prefabs/HappyFx", () => new HappyFx());
        Templates.Register("Prefabs/MoneyFx", () => new MoneyFx());
        Templates.Register("Prefabs/EliteTokensFx", () => new EliteTokensFx());
        Templates.Register("Prefabs/CapsuleHoverFx", () => new CapsuleHoverFx());
        Templates.Register("Prefabs/StreetManFx", () => new StreetManFx());
        Templates.Register("Prefabs/UpgradeItemFX", () => new UpgradeItemFX());
        Templates.Register("Prefabs/UpgradeRoomFX", () => new UpgradeRoomFX());
        Templates.Register("Prefabs/TaskCompleteFx", () => new TaskCompleteFx());
        Templates.Register("Prefabs/ImprovementsFx", () => new ImprovementsFx());
        Templates.Register("Prefabs/SignaturesFx", () => new SignaturesFx());
        Templates.Register("Prefabs/WorldTextView", () => new WorldTextView());
        Templates.Register("Prefabs/EmotionBubbleView", () => new EmotionBubbleView());
        Templates.Register("Prefabs/TextMessageUI", () => new TextMessageUI());
        // This path has an extra Fx folder, which is part of the key.
        Templates.Register("Prefabs/Fx/TapFx", () => new TapFx());
    }
}
