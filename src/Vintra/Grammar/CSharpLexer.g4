// The tokens of Vintra. A token's number is its position in this file, so new rules go at the end.
lexer grammar CSharpLexer;

channels { COMMENTS, DIRECTIVES }

BYTE_ORDER_MARK : '\u00EF\u00BB\u00BF' ;
SINGLE_LINE_DOC_COMMENT : '///' InputCharacter* -> channel(COMMENTS) ;
DELIMITED_DOC_COMMENT : '/**' .*? '*/' -> channel(COMMENTS) ;
SINGLE_LINE_COMMENT : '//' InputCharacter* -> channel(COMMENTS) ;
DELIMITED_COMMENT : '/*' .*? '*/' -> channel(COMMENTS) ;
WHITESPACES : (Whitespace | NewLine)+ -> channel(HIDDEN) ;
SHARP : '#' -> mode(DIRECTIVE_MODE) ;

// Keywords come before IDENTIFIER, which would match the same text.

ARGLIST : '__arglist' ;
AS : 'as' ;
BOOL : 'bool' ;
BREAK : 'break' ;
BY : 'by' ;
BYTE : 'byte' ;
CASE : 'case' ;
CHAR : 'char' ;
CONTINUE : 'continue' ;
DECIMAL : 'decimal' ;
DEFAULT : 'default' ;
DO : 'do' ;
DOUBLE : 'double' ;
ELSE : 'else' ;
FALSE : 'false' ;
FIXED : 'fixed' ;
FLOAT : 'float' ;
FOR : 'for' ;
FOREACH : 'foreach' ;
IF : 'if' ;
IN : 'in' ;
INT : 'int' ;
IS : 'is' ;
LONG : 'long' ;
NEW : 'new' ;
NULL : 'null' ;
OBJECT : 'object' ;
OUT : 'out' ;
REF : 'ref' ;
RETURN : 'return' ;
SBYTE : 'sbyte' ;
SELECT : 'select' ;
SHORT : 'short' ;
STRING : 'string' ;
SWITCH : 'switch' ;
TRUE : 'true' ;
TYPEOF : 'typeof' ;
UINT : 'uint' ;
ULONG : 'ulong' ;
USHORT : 'ushort' ;
USING : 'using' ;
VAR : 'var' ;
FUNCTION : 'function' ;
VOID : 'void' ;
WHEN : 'when' ;
WHERE : 'where' ;
WHILE : 'while' ;

// Names and literals

IDENTIFIER : '@'? IdentifierOrKeyword ;
LITERAL_ACCESS : [0-9]+ IntegerTypeSuffix? '.' '@'? IdentifierOrKeyword ;
INTEGER_LITERAL : [0-9]+ IntegerTypeSuffix? ;
HEX_INTEGER_LITERAL : '0' [xX] HexDigit+ IntegerTypeSuffix? ;
REAL_LITERAL
    : [0-9]* '.' [0-9]+ ExponentPart? [FfDdMm]?
    | [0-9]+ ([FfDdMm] | ExponentPart [FfDdMm]?)
    ;
HUGENUMBER_LITERAL : [0-9]+ '.' [0-9]+ '#' [0-9]+ ;
CHARACTER_LITERAL : '\'' (~['\\\r\n\u0085\u2028\u2029] | CommonCharacter) '\'' ;
REGULAR_STRING : '"' (~["\\\r\n\u0085\u2028\u2029] | CommonCharacter)* '"' ;
VERBATIUM_STRING : '@"' (~'"' | '""')* '"' ;

// Punctuation. ">>", ">>=" and "=>" are two tokens each, so that "List<List<int>>" closes twice.

OPEN_BRACE : '{' { OnOpenBrace(); } ;
CLOSE_BRACE : '}' { OnCloseBrace(); } ;
OPEN_BRACKET : '[' ;
CLOSE_BRACKET : ']' ;
OPEN_PARENS : '(' ;
CLOSE_PARENS : ')' ;
DOT : '.' ;
COMMA : ',' ;
COLON : ':' { OnColon(); } ;
SEMICOLON : ';' ;
PLUS : '+' ;
MINUS : '-' ;
STAR : '*' ;
DIV : '/' ;
PERCENT : '%' ;
AMP : '&' ;
BITWISE_OR : '|' ;
CARET : '^' ;
BANG : '!' ;
TILDE : '~' ;
ASSIGNMENT : '=' ;
LT : '<' ;
GT : '>' ;
INTERR : '?' ;
DOUBLE_COLON : '::' ;
OP_COALESCING : '??' ;
OP_INC : '++' ;
OP_DEC : '--' ;
OP_AND : '&&' ;
OP_OR : '||' ;
OP_PTR : '->' ;
OP_EQ : '==' ;
OP_NE : '!=' ;
OP_LE : '<=' ;
OP_GE : '>=' ;
OP_ADD_ASSIGNMENT : '+=' ;
OP_SUB_ASSIGNMENT : '-=' ;
OP_MULT_ASSIGNMENT : '*=' ;
OP_DIV_ASSIGNMENT : '/=' ;
OP_MOD_ASSIGNMENT : '%=' ;
OP_AND_ASSIGNMENT : '&=' ;
OP_OR_ASSIGNMENT : '|=' ;
OP_XOR_ASSIGNMENT : '^=' ;
OP_LEFT_SHIFT : '<<' ;
OP_LEFT_SHIFT_ASSIGNMENT : '<<=' ;

// The two modes of interpolated strings are reserved: no rule opens such a string.

mode INTERPOLATION_STRING;

DOUBLE_CURLY_INSIDE : '{{' ;
OPEN_BRACE_INSIDE : '{' { OnHoleOpened(); } -> skip, pushMode(DEFAULT_MODE) ;
REGULAR_CHAR_INSIDE : { !verbatium }? SimpleEscapeSequence ;
VERBATIUM_DOUBLE_QUOTE_INSIDE : { verbatium }? '""' ;
DOUBLE_QUOTE_INSIDE : '"' { OnStringClosed(); } -> popMode ;
REGULAR_STRING_INSIDE : { !verbatium }? ~["\\{]+ ;
VERBATIUM_INSIDE_STRING : { verbatium }? ~["{]+ ;

mode INTERPOLATION_FORMAT;

DOUBLE_CURLY_CLOSE_INSIDE : '}}' -> type(FORMAT_STRING) ;
CLOSE_BRACE_INSIDE : '}' { OnHoleClosed(); } -> skip, popMode ;
FORMAT_STRING : ~'}'+ ;

// The rest of a "#" line never reaches the parser.

mode DIRECTIVE_MODE;

DIRECTIVE_WHITESPACES : Whitespace+ -> channel(HIDDEN) ;
DIGITS : [0-9]+ -> channel(DIRECTIVES) ;
DIRECTIVE_TRUE : 'true' -> channel(DIRECTIVES), type(TRUE) ;
DIRECTIVE_FALSE : 'false' -> channel(DIRECTIVES), type(FALSE) ;
DEFINE : 'define' -> channel(DIRECTIVES) ;
UNDEF : 'undef' -> channel(DIRECTIVES) ;
DIRECTIVE_IF : 'if' -> channel(DIRECTIVES), type(IF) ;
ELIF : 'elif' -> channel(DIRECTIVES) ;
DIRECTIVE_ELSE : 'else' -> channel(DIRECTIVES), type(ELSE) ;
ENDIF : 'endif' -> channel(DIRECTIVES) ;
LINE : 'line' -> channel(DIRECTIVES) ;
ERROR : 'error' Whitespace+ -> channel(DIRECTIVES), mode(DIRECTIVE_TEXT) ;
WARNING : 'warning' Whitespace+ -> channel(DIRECTIVES), mode(DIRECTIVE_TEXT) ;
REGION : 'region' Whitespace* -> channel(DIRECTIVES), mode(DIRECTIVE_TEXT) ;
ENDREGION : 'endregion' Whitespace* -> channel(DIRECTIVES), mode(DIRECTIVE_TEXT) ;
PRAGMA : 'pragma' Whitespace+ -> channel(DIRECTIVES), mode(DIRECTIVE_TEXT) ;
DIRECTIVE_DEFAULT : 'default' -> channel(DIRECTIVES), type(DEFAULT) ;
DIRECTIVE_HIDDEN : 'hidden' -> channel(DIRECTIVES) ;
DIRECTIVE_OPEN_PARENS : '(' -> channel(DIRECTIVES), type(OPEN_PARENS) ;
DIRECTIVE_CLOSE_PARENS : ')' -> channel(DIRECTIVES), type(CLOSE_PARENS) ;
DIRECTIVE_BANG : '!' -> channel(DIRECTIVES), type(BANG) ;
DIRECTIVE_OP_EQ : '==' -> channel(DIRECTIVES), type(OP_EQ) ;
DIRECTIVE_OP_NE : '!=' -> channel(DIRECTIVES), type(OP_NE) ;
DIRECTIVE_OP_AND : '&&' -> channel(DIRECTIVES), type(OP_AND) ;
DIRECTIVE_OP_OR : '||' -> channel(DIRECTIVES), type(OP_OR) ;
DIRECTIVE_STRING : '"' ~["\r\n\u0085\u2028\u2029]* '"' -> channel(DIRECTIVES), type(STRING) ;
CONDITIONAL_SYMBOL : IdentifierOrKeyword -> channel(DIRECTIVES) ;
DIRECTIVE_SINGLE_LINE_COMMENT : '//' InputCharacter* -> channel(COMMENTS), type(SINGLE_LINE_COMMENT) ;
DIRECTIVE_NEW_LINE : NewLine -> channel(DIRECTIVES), mode(DEFAULT_MODE) ;

mode DIRECTIVE_TEXT;

TEXT : InputCharacter+ -> channel(DIRECTIVES) ;
TEXT_NEW_LINE : NewLine -> channel(DIRECTIVES), type(DIRECTIVE_NEW_LINE), mode(DEFAULT_MODE) ;

// Building blocks

fragment InputCharacter : ~[\r\n\u0085\u2028\u2029] ;
fragment NewLineCharacter : [\r\n\u0085\u2028\u2029] ;
fragment IntegerTypeSuffix : [lL]? [uU] | [uU]? [lL] ;
fragment ExponentPart : [eE] ('+' | '-')? [0-9]+ ;
fragment CommonCharacter : SimpleEscapeSequence | HexEscapeSequence | UnicodeEscapeSequence ;
fragment SimpleEscapeSequence : '\\' ['"\\0abfnrtv] ;
fragment HexEscapeSequence : '\\x' HexDigit (HexDigit (HexDigit HexDigit?)?)? ;
fragment NewLine : '\r\n' | NewLineCharacter ;
fragment Whitespace : UnicodeClassZS | [\t\u000B\u000C] ;
fragment UnicodeClassZS : [ \u00A0\u1680\u180E\u2000-\u2006\u2008-\u200A\u202F\u205F\u3000] ;

// "$" marks a global, "@" a scene object, and "/" lets one name spell a path through the scene.
fragment IdentifierOrKeyword : IdentifierStartCharacter IdentifierPartCharacter* ;
fragment IdentifierStartCharacter : LetterCharacter | [$@_] ;
fragment IdentifierPartCharacter
    : LetterCharacter | DecimalDigitCharacter | ConnectingCharacter | CombiningCharacter | FormattingCharacter | '/'
    ;
fragment LetterCharacter
    : UnicodeClassLU | UnicodeClassLL | UnicodeClassLT | UnicodeClassLM | UnicodeClassLO | UnicodeClassNL
    | UnicodeEscapeSequence
    ;

// A Unicode escape already counts as a letter, so the other classes need not repeat it.
fragment DecimalDigitCharacter : UnicodeClassND ;
fragment ConnectingCharacter : UnicodeClassPC ;
fragment CombiningCharacter : UnicodeClassMN | UnicodeClassMC ;
fragment FormattingCharacter : UnicodeClassCF ;
fragment UnicodeEscapeSequence
    : '\\u' HexDigit HexDigit HexDigit HexDigit
    | '\\U' HexDigit HexDigit HexDigit HexDigit HexDigit HexDigit HexDigit HexDigit
    ;
fragment HexDigit : [0-9A-Fa-f] ;

// Only the union of the letter classes matters: a block that alternates between the cases is listed once, whole.
fragment UnicodeClassLU
    : [A-Z\u00C0-\u00DE\u0100-\u01C4\u0386\u0388-\u03AB\u0400-\u042F\u0460-\u0481\u048A-\u052F\u0531-\u0556]
    | [\u10A0-\u10C5\u1E00-\u1EFF\uFF21-\uFF3A]
    ;
fragment UnicodeClassLL
    : [a-z\u00DF-\u00F6\u00F8-\u00FF\u01CC-\u01F1\u03AC-\u03F5\u0430-\u045F\u0561-\u0587\uFB00-\uFB06\uFF41-\uFF5A]
    ;
fragment UnicodeClassLT : [\u01C5-\u01CB\u01F2-\u1F8F\u1F98-\u1F9F\u1FA8-\u1FAF\u1FBC-\u1FCC\u1FFC] ;
fragment UnicodeClassLM : [\u02B0-\u02C1\u02C6-\u02D1\u3005\u3031-\u3035\u309D\u309E\u30FC-\u30FE\uFF70\uFF9E\uFF9F] ;
fragment UnicodeClassLO
    : [\u00AA-\u00BF\u05D0-\u05EA\u0620-\u064A\u0904-\u0939\u0E01-\u0E30\u3041-\u3096\u30A1-\u30FA\u3105-\u312D]
    | [\u3400-\u4DB5\u4E00-\u9FCC\uAC00-\uD7A3\uF900-\uFA6D\uFF66-\uFF9D\uFFA0-\uFFBE\uFFDA-\uFFDC]
    ;
fragment UnicodeClassNL : [\u16EE-\u16F0\u2160-\u216F] ;
fragment UnicodeClassMN : [\u0300-\u0310] ;
fragment UnicodeClassMC : [\u0903\u093E-\u0940\u0949-\u094C] ;
fragment UnicodeClassCF : [\u00AD\u0600-\u0603\u06DD] ;
fragment UnicodeClassPC : [_\u203F\u2040\u2054\uFE33\uFE34\uFE4D-\uFE4F\uFF3F] ;
fragment UnicodeClassND : [0-9\u0660-\u0669\u06F0-\u06F9\u0966-\u096F\u09E6-\u09EF\u0E50-\u0E59\uFF10-\uFF19] ;
