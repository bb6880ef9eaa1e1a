namespace Cordon.Content;

// Empty places for art that the props and the HUD refer to and that is not made yet.
static class Awaited
{
    public static Template Effect { get; } = new("Effect", _ => { });

    public static Sprite Portrait(object who) => Sprites.Art.Get("person");
}
