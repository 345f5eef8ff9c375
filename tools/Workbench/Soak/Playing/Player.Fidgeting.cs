namespace Brimvault.Workbench.Soak.Playing;

// What a player does with no control in mind.
internal sealed partial class Player
{
    private static readonly SKSizeI[] Windows = [new(540, 960), new(540, 960), new(270, 480), new(400, 900), new(1400, 800)];

    private SKPoint Anywhere => new(dice.Next(game.Window.Width), dice.Next(game.Window.Height));

    private void Fidget() =>
        dice.Weighted<(int Weight, Action Act)>(
            [(8, ClickAnywhere), (3, Scroll), (3, Drag), (2, TypeRubbish), (2, Minimise), (1, Resize)],
            fidget => fidget.Weight).Act();

    private void ClickAnywhere()
    {
        var point = Anywhere;
        Click(point, $"at {point.X},{point.Y}");
    }

    private void Scroll() => Do("scroll", new WheelTurned(Anywhere, new Vector2(dice.Next(-2, 3), dice.Next(-9, 10))));

    private void Drag()
    {
        Do("drag", new PointerPressed(Anywhere));
        var to = Anywhere;
        game.Post(new PointerMoved(to));
        wait(dice.Between(0, 0.5));
        game.Post(new PointerReleased(to));
    }

    private void Minimise()
    {
        var away = TimeSpan.FromSeconds(dice.OneOf(1, 1, 5, 5, 40, 200));
        Do($"minimise for {away}");
        game.Minimise(away);
    }

    private void Resize()
    {
        var window = dice.OneOf(Windows);
        Do($"resize to {window.Width}x{window.Height}");
        game.Resize(window);
    }
}
