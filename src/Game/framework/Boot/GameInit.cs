// PENDING
public class GameInit : MonoSingleton<GameInit>
{
}
