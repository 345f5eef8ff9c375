namespace Brimvault.Match.EndScreens;

/// <summary>An amount of prize money, and the coins and league crowns that it is worth.</summary>
internal sealed class UI_CurrentPrize(PrizeItem coinsPrize, PrizeItem crownsPrize, Label moneyText, Label noMoneyText)
    : Component
{
    public const float Height = 364;

    /// <summary>Gold is for money: nothing won is written in the quiet colour.</summary>
    public static SceneObject Build(string caption, out UI_CurrentPrize view) =>
        Kit.Group(
                Kit.Text(caption, TextStyle.Caption.OneLine).Top(22, 48),
                Kit.Text("", TextStyle.Display.At(124), out var money).InsetX(Kit.Gap).Top(58, 150),
                Kit.Text(0L.ToMoney(), TextStyle.Display.At(124).In(Palette.Mist), out var noMoney).InsetX(Kit.Gap).Top(58, 150)
                    .Hidden(),
                Kit.Row(
                    PrizeItem.Build("items/coin", "moedas", out var coins),
                    PrizeItem.Build("items/crown", "coroas na liga", out var crowns))
                    .InsetX(Kit.Gap).Bottom(Kit.Gap, 124))
            .Height(Height)
            .With(new UI_CurrentPrize(coins, crowns, money, noMoney), out view);

    public void SetData(long money, bool isWrongAnswer)
    {
        var coins = PrizesData.Standard.GetCoins(money, isWrongAnswer);
        coinsPrize.SetPrize(coins);
        crownsPrize.SetPrize(coins);
        moneyText.Text = money.ToMoney();
        (moneyText.Object.Active, noMoneyText.Object.Active) = (money != 0, money == 0);
    }

    /// <summary>Runs the money up from nothing.</summary>
    public Tween CountUp(long money, float seconds)
    {
        moneyText.Text = 0L.ToMoney();
        // Written as characters, since a new string for every frame's amount is most of what the clip would allocate.
        return new Tween(Object, seconds, () => share => moneyText.Write(((long)Math.Round(money * (double)share))
                .WriteMoney(stackalloc char[32])))
            .Then(() => moneyText.Object.PunchScale(new Vector2(0.18f), 0.6f));
    }
}
