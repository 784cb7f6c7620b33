namespace LadleLane.Playtest;

/// <summary>
/// Some ingredients, each so many times, in no order. Every ingredient has a prime number and a mix is their product, so that mixes
/// are compared, joined and looked up at no cost.
/// </summary>
readonly record struct Mix(ulong Product)
{
    public static readonly Mix Nothing = new(1);

    public static Mix operator +(Mix first, Mix second) => new(first.Product * second.Product);

    public static Mix operator -(Mix whole, Mix part) => new(whole.Product / part.Product);

    public bool Contains(Mix part) => Product % part.Product == 0;

    public Mix SharedWith(Mix other) => new((ulong)BigInteger.GreatestCommonDivisor(Product, other.Product));
}

/// <summary>Turns one kitchen's ingredients into mixes and back.</summary>
sealed class Pantry(List<Ingredient> ingredients)
{
    readonly Dictionary<Ingredient, Mix> primes = ingredients.Zip(Primes()).ToDictionary();

    public Mix MixOf(Ingredient ingredient) => primes[ingredient];

    public Mix MixOf(List<Ingredient> list)
    {
        var mix = Mix.Nothing;
        foreach (var ingredient in list) mix += primes[ingredient];
        return mix;
    }

    public List<Ingredient> IngredientsOf(Mix mix)
    {
        List<Ingredient> list = [];
        foreach (var (ingredient, prime) in primes)
        {
            for (; mix.Contains(prime); mix -= prime) list.Add(ingredient);
        }
        return list;
    }

    /// <summary>Every mix that can be taken out of this one, itself included.</summary>
    public IEnumerable<Mix> PartsOf(Mix mix) => IngredientsOf(mix)
        .Aggregate<Ingredient, Mix[]>([Mix.Nothing], (parts, next) => [.. parts.Union(parts.Select(part => part + primes[next]))])
        .Skip(1);

    static IEnumerable<Mix> Primes() =>
        Enumerable.Range(2, 1000).Where(n => Enumerable.Range(2, n - 2).All(factor => n % factor != 0)).Select(n => new Mix((ulong)n));
}
