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

// Each class is drawn from its Unicode category in the basic plane. Where the cases alternate, a range runs on across
// letters of the other cases, and a run that the title-case ranges already hold is left out. Only the union of the
// letter classes matters.
fragment UnicodeClassLU
    : [A-Z\u00C0-\u00DE\u0100-\u0136\u0139-\u0147\u014A-\u017D\u0181-\u018B\u018E-\u0198\u019C-\u01A9]
    | [\u01AC-\u01B8\u01BC\u01C4\u01CD-\u01DB\u01DE-\u01EE\u01F1\u1FB8-\u1FBB\u1FD8-\u1FDB\u1FE8-\u1FEC]
    | [\u1FF8-\u1FFB\u2102\u2107\u210B-\u210D\u2110-\u2112\u2115\u2119-\u211D\u2124\u2126\u2128]
    | [\u212A-\u212D\u2130-\u2133\u213E-\u213F\u2145\u2183\u2C00-\u2C2F\u2C60-\u2C64\u2C67-\u2C72\u2C75]
    | [\u2C7E-\u2CE2\u2CEB-\u2CED\u2CF2\uA640-\uA66C\uA680-\uA69A\uA722-\uA72E\uA732-\uA76E\uA779-\uA77B]
    | [\uA77D-\uA77E\uA780\uA782\uA784\uA786\uA78B\uA78D\uA790\uA792\uA796\uA798\uA79A\uA79C\uA79E\uA7A0]
    | [\uA7A2\uA7A4\uA7A6\uA7A8\uA7AA-\uA7AE\uA7B0-\uA7B4\uA7B6\uA7B8\uA7BA\uA7BC\uA7BE\uA7C0\uA7C2]
    | [\uA7C4-\uA7C7\uA7C9\uA7CB-\uA7CC\uA7D0\uA7D6\uA7D8\uA7DA\uA7DC\uA7F5\uFF21-\uFF3A]
    ;
fragment UnicodeClassLL
    : [a-z\u00DF-\u00F6\u00F8-\u0177\u017A-\u0180\u0183-\u0185\u0188\u018C-\u018D\u0192\u0195\u0199-\u019B]
    | [\u019E\u01A1-\u01A5\u01A8-\u01AD\u01B0\u01B4-\u01B6\u01B9-\u01BA\u01BD-\u01BF\u01CC-\u01F0]
    | [\u1F90-\u1F97\u1FA0-\u1FA7\u1FB0-\u1FB4\u1FB6-\u1FB7\u1FD0-\u1FD3\u1FD6-\u1FD7\u1FE0-\u1FE7]
    | [\u1FF2-\u1FF4\u1FF6-\u1FF7\u210A\u210E-\u210F\u2113\u212F\u2134\u2139\u213C-\u213D\u2146-\u2149]
    | [\u214E\u2184\u2C30-\u2C61\u2C65-\u2C6C\u2C71-\u2C7B\u2C81-\u2CE4\u2CEC-\u2CEE\u2CF3\u2D00-\u2D25]
    | [\u2D27\u2D2D\uA641-\uA66D\uA681-\uA69B\uA723-\uA77C\uA77F-\uA787\uA78C-\uA78E\uA791-\uA7A3\uA7A5]
    | [\uA7A7\uA7A9\uA7AF\uA7B5\uA7B7\uA7B9\uA7BB\uA7BD\uA7BF\uA7C1\uA7C3\uA7C8\uA7CA\uA7CD\uA7D1\uA7D3]
    | [\uA7D5\uA7D7\uA7D9\uA7DB\uA7F6\uA7FA\uAB30-\uAB5A\uAB60-\uAB68\uAB70-\uABBF\uFB00-\uFB06]
    | [\uFB13-\uFB17\uFF41-\uFF5A]
    ;
fragment UnicodeClassLT : [\u01C5-\u01CB\u01F2-\u1F8F\u1F98-\u1F9F\u1FA8-\u1FAF\u1FBC-\u1FCC\u1FFC] ;
fragment UnicodeClassLM
    : [\u02B0-\u02C1\u1D2C-\u1D6A\u1D9B-\u1DBF\u2071\u207F\u2090-\u209C\u2C7C-\u2C7D\u2D6F\u2E2F\u3005]
    | [\u3031-\u3035\u303B\u309D-\u309E\u30FC-\u30FE\uA015\uA4F8-\uA4FD\uA60C\uA67F\uA69C-\uA69D]
    | [\uA717-\uA71F\uA770\uA788\uA7F2-\uA7F4\uA7F8-\uA7F9\uA9CF\uA9E6\uAA70\uAADD\uAAF3-\uAAF4]
    | [\uAB5C-\uAB5F\uAB69\uFF70\uFF9E-\uFF9F]
    ;
fragment UnicodeClassLO
    : [\u00AA-\u00BF\u01BB\u01C0-\u01C3\u05D0-\u05EA\u05EF-\u05F2\u0620-\u063F\u0641-\u064A\u0671-\u06D3]
    | [\u06FA-\u06FC\u0712-\u072F\u074D-\u07A5\u07CA-\u07EA\u0800-\u0815\u0840-\u0858\u0860-\u086A]
    | [\u0870-\u0887\u0889-\u088E\u08A0-\u08C8\u0904-\u0939\u0958-\u0961\u0972-\u0980\u0985-\u098C]
    | [\u0993-\u09A8\u09AA-\u09B0\u09B6-\u09B9\u09DF-\u09E1\u0A05-\u0A0A\u0A13-\u0A28\u0A2A-\u0A30]
    | [\u0A59-\u0A5C\u0A72-\u0A74\u0A85-\u0A8D\u0A8F-\u0A91\u0A93-\u0AA8\u0AAA-\u0AB0\u0AB5-\u0AB9]
    | [\u0B05-\u0B0C\u0B13-\u0B28\u0B2A-\u0B30\u0B35-\u0B39\u0B5F-\u0B61\u0B85-\u0B8A\u0B8E-\u0B90]
    | [\u0B92-\u0B95\u0BA3-\u0BA4\u0BA8-\u0BAA\u0BAE-\u0BB9\u0C05-\u0C0C\u0C0E-\u0C10\u0C12-\u0C28]
    | [\u0C2A-\u0C39\u0C58-\u0C5A\u0C60-\u0C61\u0C85-\u0C8C\u0C8E-\u0C90\u0C92-\u0CA8\u0CAA-\u0CB3]
    | [\u0CB5-\u0CB9\u0CDD-\u0CDE\u0CE0-\u0CE1\u0CF1-\u0CF2\u0D04-\u0D0C\u0D0E-\u0D10\u0D12-\u0D3A]
    | [\u0D54-\u0D56\u0D5F-\u0D61\u0D7A-\u0D7F\u0D85-\u0D96\u0D9A-\u0DB1\u0DB3-\u0DBB\u0DC0-\u0DC6]
    | [\u0E01-\u0E30\u0E32-\u0E33\u0E40-\u0E45\u0E81-\u0E82\u0E86-\u0E8A\u0E8C-\u0EA3\u0EA7-\u0EB0]
    | [\u0EB2-\u0EB3\u0EC0-\u0EC4\u0EDC-\u0EDF\u0F40-\u0F47\u0F49-\u0F6C\u0F88-\u0F8C\u1000-\u102A]
    | [\u1050-\u1055\u105A-\u105D\u1065-\u1066\u106E-\u1070\u1075-\u1081\u1100-\u1248\u124A-\u124D]
    | [\u1250-\u1256\u125A-\u125D\u1260-\u1288\u128A-\u128D\u1290-\u12B0\u12B2-\u12B5\u12B8-\u12BE]
    | [\u12C2-\u12C5\u12C8-\u12D6\u12D8-\u1310\u1312-\u1315\u1318-\u135A\u1380-\u138F\u1401-\u166C]
    | [\u166F-\u167F\u1681-\u169A\u16A0-\u16EA\u16F1-\u16F8\u1700-\u1711\u171F-\u1731\u1740-\u1751]
    | [\u1760-\u176C\u176E-\u1770\u1780-\u17B3\u1820-\u1842\u1844-\u1878\u1880-\u1884\u1887-\u18A8]
    | [\u18B0-\u18F5\u1900-\u191E\u1950-\u196D\u1970-\u1974\u1980-\u19AB\u19B0-\u19C9\u1A00-\u1A16]
    | [\u1A20-\u1A54\u1B05-\u1B33\u1B45-\u1B4C\u1B83-\u1BA0\u1BAE-\u1BAF\u1BBA-\u1BE5\u1C00-\u1C23]
    | [\u1C4D-\u1C4F\u1C5A-\u1C77\u1CE9-\u1CEC\u1CEE-\u1CF3\u1CF5-\u1CF6\u2135-\u2138\u2D30-\u2D67]
    | [\u2D80-\u2D96\u2DA0-\u2DA6\u2DA8-\u2DAE\u2DB0-\u2DB6\u2DB8-\u2DBE\u2DC0-\u2DC6\u2DC8-\u2DCE]
    | [\u2DD0-\u2DD6\u2DD8-\u2DDE\u3006\u303C\u3041-\u3096\u309F\u30A1-\u30FA\u30FF\u3105-\u312F]
    | [\u3131-\u318E\u31A0-\u31BF\u31F0-\u31FF\u3400-\u4DBF\u4E00-\uA014\uA016-\uA48C\uA4D0-\uA4F7]
    | [\uA500-\uA60B\uA610-\uA61F\uA62A-\uA62B\uA66E\uA6A0-\uA6E5\uA78F\uA7F7\uA7FB-\uA801\uA803-\uA805]
    | [\uA807-\uA80A\uA80C-\uA822\uA840-\uA873\uA882-\uA8B3\uA8F2-\uA8F7\uA8FB\uA8FD-\uA8FE\uA90A-\uA925]
    | [\uA930-\uA946\uA960-\uA97C\uA984-\uA9B2\uA9E0-\uA9E4\uA9E7-\uA9EF\uA9FA-\uA9FE\uAA00-\uAA28]
    | [\uAA40-\uAA42\uAA44-\uAA4B\uAA60-\uAA6F\uAA71-\uAA76\uAA7A\uAA7E-\uAAAF\uAAB1\uAAB5-\uAAB6]
    | [\uAAB9-\uAABD\uAAC0\uAAC2\uAADB-\uAADC\uAAE0-\uAAEA\uAAF2\uAB01-\uAB06\uAB09-\uAB0E\uAB11-\uAB16]
    | [\uAB20-\uAB26\uAB28-\uAB2E\uABC0-\uABE2\uAC00-\uD7A3\uD7B0-\uD7C6\uD7CB-\uD7FB\uF900-\uFA6D]
    | [\uFA70-\uFAD9\uFB1D\uFB1F-\uFB28\uFB2A-\uFB36\uFB38-\uFB3C\uFB3E\uFB40-\uFB41\uFB43-\uFB44]
    | [\uFB46-\uFBB1\uFBD3-\uFD3D\uFD50-\uFD8F\uFD92-\uFDC7\uFDF0-\uFDFB\uFE70-\uFE74\uFE76-\uFEFC]
    | [\uFF66-\uFF6F\uFF71-\uFF9D\uFFA0-\uFFBE\uFFC2-\uFFC7\uFFCA-\uFFCF\uFFD2-\uFFD7\uFFDA-\uFFDC]
    ;
fragment UnicodeClassNL : [\u16EE-\u16F0\u2160-\u216F] ;
fragment UnicodeClassMN : [\u0300-\u0310] ;
fragment UnicodeClassMC : [\u0903\u093E-\u0940\u0949-\u094C] ;
fragment UnicodeClassCF : [\u00AD\u0600-\u0603\u06DD] ;
fragment UnicodeClassPC : [_\u203F\u2040\u2054\uFE33\uFE34\uFE4D-\uFE4F\uFF3F] ;
fragment UnicodeClassND
    : [0-9\u0660-\u0669\u06F0-\u06F9\u07C0-\u07C9\u0966-\u096F\u09E6-\u09EF\u0A66-\u0A6F\u0AE6-\u0AEF]
    | [\u0B66-\u0B6F\u0BE6-\u0BEF\u0C66-\u0C6F\u0CE6-\u0CEF\u0D66-\u0D6F\u0DE6-\u0DEF\u0E50-\u0E59]
    | [\u0ED0-\u0ED9\u0F20-\u0F29\u1040-\u1049\u1090-\u1099\u17E0-\u17E9\u1810-\u1819\u1946-\u194F]
    | [\u19D0-\u19D9\u1A80-\u1A89\u1A90-\u1A99\u1B50-\u1B59\u1BB0-\u1BB9\u1C40-\u1C49\u1C50-\u1C59]
    | [\uA620-\uA629\uA8D0-\uA8D9\uA900-\uA909\uA9D0-\uA9D9\uA9F0-\uA9F9\uAA50-\uAA59\uABF0-\uABF9]
    | [\uFF10-\uFF19]
    ;
