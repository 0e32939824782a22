namespace MyGame;

/// <summary>One task of a chain. Its texts are source texts.</summary>
public sealed class Task
{
    public int id;
    public string title = "";
    public string des = "";
}
