using System.Diagnostics.CodeAnalysis;

namespace Kelbrik;

public static partial class ExtensionMethods
{
    /// <summary>Safe on a null or empty list, where it gives <c>default</c>.</summary>
    public static T? Random<T>(this IReadOnlyList<T>? ChooseFrom) =>
        ChooseFrom.IsNullOrEmpty() ? default : ChooseFrom[Rng.Range(0, ChooseFrom.Count)];

    /// <summary>Indexing that gives <c>default</c> instead of throwing.</summary>
    public static T? GetSafe<T>(this IReadOnlyList<T>? SomeList, int Index) =>
        Index >= 0 && Index < SomeList?.Count ? SomeList[Index] : default;

    /// <inheritdoc cref="GetSafe{T}(IReadOnlyList{T}, int)"/>
    public static T? GetSafe<T>(this T[]? SomeArray, int Index) => GetSafe((IReadOnlyList<T>?)SomeArray, Index);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? SomeList) =>
        SomeList is not { Count: > 0 };

    /// <summary>A deep copy; <typeparamref name="T"/> needs a public copy constructor.</summary>
    [return: NotNullIfNotNull(nameof(a_src))]
    public static List<T>? CopyList<T>(this List<T>? a_src)
    {
        var copy = typeof(T).GetConstructor([typeof(T)]);
        return a_src?.ConvertAll(element =>
            (T)(copy ?? throw new MissingMethodException($"{typeof(T)} has no copy constructor.")).Invoke([element]));
    }

    public static Item? GetFirstWithTypeUID(this IEnumerable<Item?>? List, Item? Other) =>
        List?.FirstOrDefault(item => item.TypeUIDEqual(Other));

    /// <summary>Whether both name the same stack; an item without a type or an id equals nothing.</summary>
    public static bool TypeUIDEqual(this Item? I1, Item? I2) =>
        I1 is { type.Length: > 0 } && I2 is { id.Length: > 0 } && I1.type == I2.type && I1.id == I2.id;

    /// <summary>True for a vacant slot, whether it holds null or a nameless box.</summary>
    public static bool IsEmpty([NotNullWhen(false)] this ILootBox? LB) => string.IsNullOrEmpty(LB?.Id);
}
