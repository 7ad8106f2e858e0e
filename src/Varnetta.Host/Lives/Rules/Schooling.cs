/*
 * Takes a life through school and university. Pass updates the grades first, then handles one
 * step: starting school, finishing it, or a year of the current study. Study holds the course in
 * progress and is null otherwise, while Degrees keeps the degree reached in each major. CanEnrol
 * is the check to make before Enrol, which does not repeat it.
 */
namespace Varnetta.Host.Lives;

internal static class Schooling
{
    private const int PassMark = 25;

    /// <summary>
    /// Indexed by years since school age, so a pupil beyond the eleventh class would run past the
    /// end.
    /// </summary>
    private static readonly string[] Classes =
        ["اول", "دوم", "سوم", "چهارم", "پنجم", "ششم", "هفتم", "هشتم", "نهم", "دهم", "یازدهم"];

    public static string LevelName(Life life) =>
        life.IsPupil ? "کلاس " + Classes[life.Age - Life.SchoolAge]
        : life.Study is { } study ? $"{DegreeName(study.Degree)}، {study.YearsLeft} سال مانده"
        : DegreeName(life.HighestDegree);

    /// <summary>
    /// A major without a degree yields the enum's default, and a doctorate closes that major.
    /// </summary>
    public static bool CanEnrol(Life life, string majorId) =>
        life is { HasDiploma: true, Study: null, InPrison: false } && life.Degrees.GetValueOrDefault(majorId) < Degree.Doctorate;

    /// <summary>Starts the major's first course, or the next one for somebody who already holds a degree in it.</summary>
    public static void Enrol(Moment moment, string majorId)
    {
        var major = moment.Catalogue.Majors[majorId];
        // Lifts poor school grades well above the pass mark, so that a new student is not expelled
        // at once for old results.
        moment.Life.Grades = Math.Max(moment.Life.Grades, 45);
        // The degree held in this major picks the next course: a bachelor starts a two-year
        // master's, a master a four-year doctorate.
        moment.Life.Study = moment.Life.Degrees.GetValueOrDefault(majorId) switch
        {
            Degree.Bachelor => new Study(majorId, Degree.Master, 2),
            Degree.Master => new Study(majorId, Degree.Doctorate, 4),
            _ => new Study(majorId, major.FirstDegree, major.Years),
        };
    }

    public static void Pass(Moment moment)
    {
        var life = moment.Life;
        if (life.IsPupil || life.Study is not null)
        {
            // Smartness weighs three times as much as happiness: 60 and 80 give 65, or 55 beside a
            // job. Grades then move a quarter of the way, so 45 becomes 50 with a job before the
            // random part.
            var natural = (((3 * life.Smartness) + life.Happiness) / 4) - (life.Career is null ? 0 : 10);
            life.Grades += ((natural - life.Grades) / 4) + moment.Random.Between(-3, 3);
            life.Smartness += life.Grades >= 50 && moment.Chance(0.3) ? 1 : 0;
        }

        if (life.Age == Life.SchoolAge)
        {
            // Peer does not add the person it makes, so the classmate is put in the list here
            // before the news is told.
            var classmate = Newcomers.Peer(moment);
            life.People.Add(classmate);
            moment.With(classmate).Tell(Milestone.SchoolBegan);
        }
        else if (life.Age == Life.AdultAge)
        {
            life.HasDiploma = life.Grades >= PassMark;
            moment.Tell(life.HasDiploma ? Milestone.SchoolFinished : Milestone.SchoolFailed);
        }
        else if (life.Study is { } study)
        {
            Continue(moment, study);
        }
    }

    private static void Continue(Moment moment, Study study)
    {
        var life = moment.Life;
        var major = moment.Catalogue.Majors[study.MajorId].Title;
        // Failing and finishing both clear the study, so the grades must be tested first below to
        // tell them apart. With two years left, one pass leaves one and the next graduates.
        life.Study = life.Grades >= PassMark && study.YearsLeft > 1 ? study with { YearsLeft = study.YearsLeft - 1 } : null;
        if (life.Grades < PassMark)
        {
            moment.Tell(Milestone.Expelled, major);
        }
        else if (life.Study is null)
        {
            // Overwrites the lower degree in the same major, which is what lets Enrol offer the
            // following course.
            life.Degrees[study.MajorId] = study.Degree;
            moment.Tell(Milestone.Graduated, $"{DegreeName(study.Degree)} {major}");
        }
    }

    private static string DegreeName(Degree degree) => degree switch
    {
        Degree.Diploma => "دیپلم",
        Degree.Bachelor => "کارشناسی",
        Degree.Master => "کارشناسی ارشد",
        Degree.Doctorate => "دکتری",
        _ => "بدون مدرک",
    };
}
