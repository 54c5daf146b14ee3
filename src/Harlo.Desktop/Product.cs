namespace Harlo.Desktop;

/// <summary>What the program calls itself.</summary>
static class Product
{
    public const string Name = "Harlo Slots";

    public static string Version => typeof(Product).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
