using Ladrune.Look;

namespace Ladrune.Feedback;

/// <summary>
/// The survey button beside a quiz: hidden except while a quiz is shown. The first one made is the one that quizzes
/// show; others only hide.
/// </summary>
sealed class ApearEncuesta : Button
{
    public ApearEncuesta(Action open) : base(ButtonStyles.Bar)
    {
        (Name, Text, Icon, OnClick, Height, Padding) =
            ("quiz-feedback", ("Opinar", "Feedback"), Faces.Excellent, open, Theme.ControlHeight, (16, 0));
        var registration = World.Current.Shared<Registration>();
        if (registration.Button is not { IsDestroyed: false })
            registration.Button = this;
        OcultarBtn();
    }

    /// <summary>The registered button; when it is gone, the first active one there is, if any.</summary>
    public static ApearEncuesta? Instance
    {
        get
        {
            var registration = World.Current.Shared<Registration>();
            if (registration.Button is not { IsDestroyed: false })
                registration.Button = World.Current.Root.Subtree().OfType<ApearEncuesta>().FirstOrDefault(button => button.IsShown);
            return registration.Button;
        }
    }

    public void MostrarBtn() => Active = true;

    public void OcultarBtn() => Active = false;

    sealed class Registration
    {
        public ApearEncuesta? Button { get; set; }
    }
}
