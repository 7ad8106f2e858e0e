namespace Varnetta.Host.Lives;

/// <summary>What the rules have to tell. The words and side effects of each are in <c>content/milestones.yaml</c>.</summary>
public enum Milestone
{
    Born,
    QuietYear,
    Died,
    SiblingBorn,
    GrandchildBorn,
    RelativeMarried,
    PersonDied,
    Inherited,
    DriftedApart,
    SchoolBegan,
    SchoolFinished,
    SchoolFailed,
    Graduated,
    Expelled,
    Promoted,
    Dismissed,
    TooOldForJob,
    Retired,
    FellIll,
    PetDied,
    WoreOut,
    LoanRepaid,
    LoanOverdue,
    Released,
    Achieved,
}
