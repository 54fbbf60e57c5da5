namespace KVR.Engine;

/// <summary>Anything a layout can hold: a widget, a component on a widget's object, an object, an array of those, or nothing.</summary>
public readonly struct Child
{
    readonly SceneObject[]? objects;

    Child(IEnumerable<SceneObject> objects) => this.objects = [.. objects];

    internal SceneObject[] Objects => objects ?? [];

    public static implicit operator Child(SceneObject? child) => child is null ? default : new([child]);

    public static implicit operator Child(Widget? child) => (Component?)child;

    public static implicit operator Child(Component? child) => child is null ? default : new([Outermost(child)]);

    public static implicit operator Child(Component[] children) => new(children.Select(Outermost));

    public static implicit operator Child(SceneObject[] children) => new(children);

    static SceneObject Outermost(Component component) => component.Object.Get<Widget>()?.Whole.Object ?? component.Object;
}
