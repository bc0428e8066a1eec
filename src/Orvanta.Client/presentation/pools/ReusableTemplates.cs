/*
 * Keeps every instance it makes in one list, where an inactive object counts as free. A request
 * takes the first free one or grows the pool, which throws unless templatePath was set before.
 */
namespace Orvanta.Logic.TemplatePools;

/// <summary>Like <see cref="GenericReusableTemplates{T}"/>, for a template that is only a picture.</summary>
public sealed class ReusableTemplates : Component
{
    private readonly List<SceneObject> _all = [];
    private Template? _template;

    public string templatePath
    {
        set => _template = Template.Load(value);
    }

    public static ReusableTemplates NewReusableTemplatesInstance(string path) =>
        Scene.Add($"ReusablePrefabs_{path}", new ReusableTemplates { templatePath = path });

    /// <summary>
    /// Without activate, a reused object stays free, so the next call returns it again unless the
    /// caller has switched it on.
    /// </summary>
    public SceneObject Next(bool activate)
    {
        var instance = NextAvailable();
        if (activate)
            instance.Active = true;
        return instance;
    }

    public SceneObject NextAvailable() => _all.Find(instance => !instance.Active) ?? NewInstance();

    public SceneObject NewInstance()
    {
        var template = _template ?? throw new InvalidOperationException("The pool has no template.");
        _all.Add(template.Instantiate(template.Sample.LocalPosition, SceneObject));
        return _all[^1];
    }
}
