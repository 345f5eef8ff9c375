namespace Brimvault.Framework.Unused;

/// <summary>A prize as marked-up text, with its inline sprite in front.</summary>
internal sealed class ConvertPrizeToString(long prizeWrong)
{
    public string prize { get; } = $"<sprite=3> {prizeWrong.ToMoney()}";
}
