/*
 * Draws a white box with a style made once, so repeated draws reuse it.
 */
namespace Grimwick.Desktop.Tests;

public sealed class WhiteBox : Component, IDrawsBoxes
{
    private readonly BoxStyle style = new() { Background = Color.White, TextColor = Color.Black };

    public void OnDrawBoxes() => Boxes.Draw(new Rect(10, 20, 100, 30), "Saved", style);
}
