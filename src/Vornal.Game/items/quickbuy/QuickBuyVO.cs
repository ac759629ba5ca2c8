/// <summary>A record of quick buy-and-use that holds nothing; offers are <see cref="QuickBuyUseVO"/>s.</summary>
public class QuickBuyVO;
