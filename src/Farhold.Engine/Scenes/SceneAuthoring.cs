namespace Farhold.Engine.Scenes;

/// <summary>Chained calls that let a template or a scene be written as one nested expression.</summary>
public static class SceneAuthoring
{
    public static SceneObject With(this SceneObject sceneObject, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            sceneObject.Add(component);
        }

        return sceneObject;
    }

    /// <summary>Adds a component and names it for the rest of the expression.</summary>
    public static SceneObject With<T>(this SceneObject sceneObject, T component, out T added)
        where T : Component
    {
        added = sceneObject.Add(component);
        return sceneObject;
    }

    public static SceneObject Containing(this SceneObject sceneObject, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.SetParent(sceneObject);
        }

        return sceneObject;
    }

    /// <summary>Names the object for the rest of the expression.</summary>
    public static SceneObject As(this SceneObject sceneObject, out SceneObject same) => same = sceneObject;

    public static SceneObject Named(this SceneObject sceneObject, string name)
    {
        sceneObject.Name = name;
        return sceneObject;
    }

    public static SceneObject Inactive(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }

    public static SceneObject At(this SceneObject sceneObject, float x, float y, float z = 0f)
    {
        sceneObject.Transform.LocalPosition = new Vector3(x, y, z);
        return sceneObject;
    }

    public static SceneObject Scaled(this SceneObject sceneObject, float scale)
    {
        sceneObject.Transform.LocalScale = new Vector3(scale);
        return sceneObject;
    }
}
