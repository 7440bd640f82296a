// PENDING
public class Shop
{
    public static void Restore(int id) { }
}
