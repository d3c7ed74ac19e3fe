namespace Kelbrik;

/// <summary>An amount of a currency, of any size.</summary>
public sealed class BigNum
{
    public string id = "None";
    public BigInteger amount;

    public BigNum()
    {
    }

    public BigNum(BigNum? a_other)
    {
        if (a_other is not null)
            (id, amount) = (a_other.id, a_other.amount);
    }

    /// <summary>Scales by whole percent, so 0.125 acts as 0.12. The result is truncated.</summary>
    public void ApplyCoef(float a_coef) => amount = amount * (int)MathF.Round(a_coef * 100) / 100;

    public override string ToString() => $"BigNum [ {id} , {amount} ]";
}
