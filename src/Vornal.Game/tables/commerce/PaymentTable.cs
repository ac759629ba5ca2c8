namespace Vornal.PB.Table;

/// <summary>The products of the store.</summary>
public sealed class PaymentTable : TableBase<PaymentPB, PaymentData>
{
    public override void LoadTable(PaymentData data) => Init(data.paymentPB);
}
