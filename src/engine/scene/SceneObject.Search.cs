namespace Tumbleway.Engine;

public partial class SceneObject
{
    /// <summary>The object's first component of a type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component or object of a type, here or below, active or not.</summary>
    public T? Find<T>() where T : class
    {
        T? found = this as T ?? Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].Find<T>();
        }

        return found;
    }

    /// <summary>The first object of a name, here or below, active or not.</summary>
    public SceneObject? Find(string name)
    {
        SceneObject? found = Name == name ? this : null;
        for (int i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].Find(name);
        }

        return found;
    }

    /// <summary>The nearest component or object of a type, here or above.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component or object of a type, here and below, active or not, added to a list.</summary>
    public List<T> FindAll<T>(List<T>? into = null) where T : class
    {
        into ??= [];
        if (this is T self)
        {
            into.Add(self);
        }

        foreach (Component component in components)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }

        foreach (SceneObject child in children)
        {
            child.FindAll(into);
        }

        return into;
    }

    /// <summary>Whether this is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;
}
