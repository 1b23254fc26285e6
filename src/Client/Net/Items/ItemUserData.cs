namespace Quenmoor.Client.Net;

/// <summary>How many of one item the player owns.</summary>
public sealed class ItemUserData(int id, int num)
{
    private int _id = id;
    private int _num = num;

    public int Id
    {
        get => _id;
        set => _id = value;
    }
    public int Num
    {
        get => _num;
        set => _num = value;
    }

    public void UpdateItem(int count) => _num = count;
}
