/*
 * Checks that a press and release fed between two steps are spread over two, with the pointer kept
 * at the click until the release is seen.
 */
namespace Cordon.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void AClickShorterThanAStepIsHeldForOne()
    {
        InputFeed.PointAt(new(10, 10));
        InputFeed.Tap(Key.MouseLeft);
        InputFeed.PointAt(new(500, 500));

        Step();
        Assert.True(Input.WentDown(Key.MouseLeft) && Input.IsDown(Key.MouseLeft));
        Step();
        Assert.True(Input.WentUp(Key.MouseLeft));
        Assert.Equal(new(10, 10), Input.PointerPosition);
    }
}
