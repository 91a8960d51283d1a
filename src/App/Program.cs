namespace Zentaroo.App;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Zentaroo");
        return args.Length >= 0 ? 0 : 1;
    }
}
