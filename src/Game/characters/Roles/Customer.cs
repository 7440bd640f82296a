// PENDING
namespace Objects.Roles;

public partial class Customer : Component
{
}
