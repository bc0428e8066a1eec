/*
 * Setting templatePath in the initializer loads the template before the pool enters the scene and
 * is asked for lines.
 */
using Orvanta.Logic.VFX;

namespace Orvanta.Logic.TemplatePools;

/// <summary>The pool of aiming lines.</summary>
public sealed class ReusableTemplatesLine : GenericReusableTemplates<Line>
{
    public static ReusableTemplatesLine NewInstance() =>
        Scene.Add("ReusablePrefabs_Line", new ReusableTemplatesLine { templatePath = "Preview/Line" });
}
