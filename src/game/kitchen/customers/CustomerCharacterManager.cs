namespace LadleLane.Game;

/// <summary>Hands out customers' bodies, choosing the look that is least in use.</summary>
public sealed class CustomerCharacterManager : Singleton<CustomerCharacterManager>
{
    const int BodiesPerLook = 5;

    readonly List<CustomerCharacterData> list = [];

    public void Init(CustomerCharactersData data)
    {
        foreach (var (index, look) in data.characters.Index())
            list.Add(new(new(Node, BodiesPerLook, () => new CustomerCharacter(look, index))));
    }

    public CustomerCharacter Spawn()
    {
        var look = GetPrefab();
        look.activeCount++;
        return look.Bodies.Spawn();
    }

    public void Recycle(CustomerCharacter cc)
    {
        list[cc.index].activeCount--;
        list[cc.index].Bodies.Recycle(cc);
    }

    /// <summary>Among looks that are equally used, the first after a random start.</summary>
    CustomerCharacterData GetPrefab()
    {
        var first = Dice.Range(0, list.Count);
        return list.Skip(first).Concat(list.Take(first)).MinBy(look => look.activeCount)!;
    }

    /// <summary>The bodies of one look, and how many of them are out in the kitchen.</summary>
    sealed record CustomerCharacterData(Pool<CustomerCharacter> Bodies)
    {
        public int activeCount;
    }
}
