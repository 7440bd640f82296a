// PENDING
namespace Objects.Roles;
public enum RoleType { Default, Qingjie, JingXia, FuWuYuan, ShouYinYuan }
