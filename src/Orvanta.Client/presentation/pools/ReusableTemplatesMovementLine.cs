using Orvanta.Logic.Previews;

namespace Orvanta.Logic.TemplatePools;

/// <summary>A pool of previewed paths: either those that are walked or those of teleports.</summary>
public sealed class ReusableTemplatesMovementLine : GenericReusableTemplates<MovementLine>
{
    public static ReusableTemplatesMovementLine NewInstance(bool teleport)
    {
        var name = teleport ? "/TeleportLine" : "/MovementLine";
        var pool = new ReusableTemplatesMovementLine { templatePath = $"Preview{name}" };
        return Scene.Add($"ReusablePrefabs_{name}", pool);
    }
}
