/*
 * The pool gets its template while it is being built, so the first request for a shot can already
 * instantiate it.
 */
using Orvanta.Logic.Previews;

namespace Orvanta.Logic.TemplatePools;

/// <summary>The pool of previewed shots.</summary>
public sealed class ReusableTemplatesShotLine : GenericReusableTemplates<ShotLine>
{
    public static ReusableTemplatesShotLine NewInstance() =>
        Scene.Add("ReusablePrefabs_ShotLine", new ReusableTemplatesShotLine { templatePath = "Preview/ShotLine" });
}
