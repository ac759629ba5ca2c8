/// <summary>The wounded of one soldier id: before a dismissal those that there are, after it those that are left.</summary>
public class MedicalTentFireVO
{
    public int SoliderID;
    public int Num;
}
