/*
 * Keeps promotion texts and pictures in public fields of one shared component, reached through
 * instance.
 */
namespace Orvendale.Game;

/// <summary>A second holder of promotion data. Its readers stay off until something fills it.</summary>
public sealed class CM_main : Component
{
    static CM_main? held;

    /// <summary>
    /// Forgets the component on a stage reset, so that the next run looks for its own.
    /// </summary>
    static CM_main() => Stage.OnReset(() => held = null);

    public Picture? CM_LageBanner;
    public Picture? CM_SmallIcon;
    public bool isCrossPromotionSuceess;
    public string TargetAppUrl = "";
    public string TargetLargeBannerUrl = "";
    public string TargetProjectCode = "";
    public string TargetSmallIconUrl = "";

    public bool HasLargeBanner => isCrossPromotionSuceess && CM_LageBanner is not null;

    /// <summary>
    /// Prefers the live held component, then one already on the stage, and only then adds a new
    /// node.
    /// </summary>
    public static CM_main instance =>
        held.IsAlive()
            ? held
            : held = Stage.Root.Find<CM_main>() ?? Stage.Add(new Node("CallBannerInofo")).Attach(new CM_main());
}
