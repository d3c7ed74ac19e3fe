// The benchmark's yardstick for launch and memory: the game's window with nothing in it but the colour in the
// argument. It stays until it is killed.
using Roundlings.Desktop;
using SkiaSharp;

using var window = new GameWindow();
var color = SKColor.Parse(args[0]);
while (true)
{
    SDL.SDL3.SDL_PumpEvents();
    window.BeginFrame().Clear(color);
    window.Present();
    Thread.Sleep(15);
}
