using System.Diagnostics.CodeAnalysis;

namespace Kelbrik;

/// <summary>Balances by id. They change in place, so what <see cref="Get"/> hands out stays the live balance.</summary>
public sealed class BigNumStore
{
    private Dictionary<string, BigNum>? m_data;

    /// <param name="a_delta">The amount as it was passed: positive for a removal too.</param>
    public delegate void OnBigNumChange(BigNum a_current, BigNum a_delta);

    public event OnBigNumChange? e_onBigNumChange;

    /// <summary>Add to a currency before holding on to its balance: until then this is a loose zero.</summary>
    public BigNum Get(string a_id) => Find(a_id) ?? new BigNum { id = a_id };

    public bool Add(BigNum? a_addMe)
    {
        if (!IsNamed(a_addMe))
            return false;

        if (Find(a_addMe.id) is { } stored)
            stored.amount += a_addMe.amount;
        else
            (m_data ??= [])[a_addMe.id] = stored = new BigNum(a_addMe);

        e_onBigNumChange?.Invoke(stored, a_addMe);
        return true;
    }

    /// <summary>Subtracts even below zero: whoever spends asks <see cref="Has"/> first.</summary>
    public bool Remove(BigNum? a_removeMe)
    {
        if (!IsNamed(a_removeMe) || m_data is null)
            return false;

        if (Find(a_removeMe.id) is not { } stored)
        {
            Log.Error("Unable remove BigNum -> there is no such number!");
            return false;
        }

        stored.amount -= a_removeMe.amount;
        e_onBigNumChange?.Invoke(stored, a_removeMe);
        return true;
    }

    public bool Has(BigNum? a_num) => a_num is not null && Find(a_num.id)?.amount >= a_num.amount;

    private static bool IsNamed([NotNullWhen(true)] BigNum? a_num) => !string.IsNullOrEmpty(a_num?.id);

    private BigNum? Find(string? a_id) => a_id.NotNulAndEmpty() ? m_data?.GetValueOrDefault(a_id) : null;
}
