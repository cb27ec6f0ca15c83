Console.WriteLine("Harvengard3");
