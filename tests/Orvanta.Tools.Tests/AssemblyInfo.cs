// Some checks play matches, so here too a logged error fails the test.
[assembly: Orvanta.Rules.Tests.Guarded]
