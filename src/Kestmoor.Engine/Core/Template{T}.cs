namespace Kestmoor.Engine;

/// <summary>
/// A template whose root carries a <typeparamref name="T"/>. The build function fills the new component's fields and
/// returns the root, on which the component then becomes the first.
/// </summary>
public sealed class Template<T>(string name, Func<T, GameObject> build) : Template(name, () => Assemble(build))
    where T : Component, new()
{
    public T Prototype => PrototypeObject.Get<T>();

    public new T Instantiate(GameObject? parent = null, Vector3? position = null) => base.Instantiate(parent, position).Get<T>();

    public new T Instantiate(Vector3 position) => Instantiate(null, position);

    static GameObject Assemble(Func<T, GameObject> build)
    {
        var component = new T();
        var root = build(component);
        root.Insert(0, component);
        return root;
    }
}
