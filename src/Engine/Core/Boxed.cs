namespace Zentaroo.Engine.Core;

/// <summary>Boxed truth values for calls by name, so passing a bool allocates nothing.</summary>
public static class Boxed
{
    public static readonly object True = true;

    public static readonly object False = false;

    public static object Of(bool value) => value ? True : False;
}
