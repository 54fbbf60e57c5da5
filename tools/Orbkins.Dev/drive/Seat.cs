namespace KVR.Dev;

/// <summary>The mouse, keyboard and clock of a <see cref="Driver"/>. This one needs no window: it reports straight to the engine.</summary>
class Seat
{
    public virtual void Step(float seconds) => GameLoop.Step(seconds);

    public virtual void Move(Vector2 point) => InputFeed.MouseMove(point);

    public virtual void Button(bool down) => InputFeed.Button(MouseButton.Left, down);

    public virtual void Wheel(Vector2 notches) => InputFeed.Wheel(notches);

    public virtual void Key(Key key, bool down) => InputFeed.Key(key, down);

    public virtual void Type(string text) => InputFeed.Text(text);
}
