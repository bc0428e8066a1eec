namespace Orvanta.Logic.TemplatePools;

/// <summary>A growing pool of one template's instances. A user gives one back by switching its object off.</summary>
public class GenericReusableTemplates<T> : Component where T : Component
{
    private Template? _template;

    public List<T> All { get; } = [];

    public string templatePath
    {
        set => _template = Template.Load(value);
    }

    public T Next()
    {
        var instance = NextAvailable();
        instance.SceneObject.Active = true;
        return instance;
    }

    public T NextAvailable() => All.Find(instance => !instance.SceneObject.Active) ?? NewInstance();

    private T NewInstance()
    {
        var template = _template ?? throw new InvalidOperationException("The pool has no template.");
        All.Add(template.Instantiate(template.Sample.LocalPosition, SceneObject).Get<T>());
        return All[^1];
    }
}
