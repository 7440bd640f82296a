// PENDING
namespace Managers.Data.SaveData;

public class MapData
{
    public int starNum;
    public int CurGameAreaGrade = 1;
    public int QuitGameCustomerNum;
}
