namespace Kelbrik;

/// <summary>Holds nothing; effects and skills merely check that it is there.</summary>
public sealed class Configs : AManager<Configs>
{
    public override bool DontDOnLoad => true;

    /// <summary>Instantiates the configuration object at an address, unless there already is one.</summary>
    public static async Task Load(CancellationToken a_token, string a_path)
    {
        if (!Exist && await Assets.Instantiate(a_path, cancellation: a_token) is null)
            throw new InvalidOperationException($"There is no configuration object at {a_path}.");
    }
}
