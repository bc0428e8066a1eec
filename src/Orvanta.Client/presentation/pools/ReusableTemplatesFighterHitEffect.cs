using Orvanta.Logic.VFX;

namespace Orvanta.Logic.TemplatePools;

/// <summary>The pool of the sparks that fly from a fighter who is hit.</summary>
public sealed class ReusableTemplatesFighterHitEffect : GenericReusableTemplates<FighterHitEffect>
{
    public static ReusableTemplatesFighterHitEffect NewInstance() => Scene.Add(
        "ReusablePrefabs_FighterHitEffect",
        new ReusableTemplatesFighterHitEffect { templatePath = "VFX/FighterHitParticleSystem" });
}
