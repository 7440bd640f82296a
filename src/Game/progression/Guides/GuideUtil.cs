// PENDING
public static class GuideUtil
{
    public static Customer? GuideCustomer { get; set; }
    public static Worker? GuideJingXiaYuan { get; set; }
}
