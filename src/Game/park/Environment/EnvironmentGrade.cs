// PENDING
public enum EnvironmentGrade { None, Grade_1, Grade_2, Grade_3, Grade_4, Grade_5 }
